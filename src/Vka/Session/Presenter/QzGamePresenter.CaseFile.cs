using System.Collections;
using System.Reactive.Disposables;
using Engine.Core;
using Vka.Model;
using Vka.Session.Log;

namespace Vka.Session;

// The case file: its cells and cards, adding and removing persons, cell names and the status lines of watched persons.
public sealed partial class QzGamePresenter
{
    /// <summary>The cell whose summary wins the game; it keeps its name.</summary>
    public const string FinalCellName = "FINAL";
    public const int CellNameSurnameLength = 8, CellNameCityLength = 6;
    public const float CaseFileListingDelay = 1;
    public const int CasefileExperienceLimit = 3;

    private Routine? caseFileListing;
    private SerialDisposable? caseFileRead;

    public bool GroupNameInOldWay(long cellId) => repository != null && IsOldGroupName(repository.GetGroupName(cellId));

    /// <summary>A name without "-", or with a "," or a blank, is in the old form.</summary>
    public static bool IsOldGroupName(string name) =>
        !name.Contains('-', StringComparison.Ordinal) || name.Contains(',', StringComparison.Ordinal) || name.Contains(' ', StringComparison.Ordinal);

    public void ShowCaseFileWindow(bool? isArrested = null, bool? isKilled = null, long? cellId = null)
    {
        if (repository == null || fileCaseController == null) return;
        if (isCaseFileOpen) fileCaseController.RemoveAllSuspects();
        else fileCaseController.ShowWindow();
        if (cellId != null)
        {
            ShowSuspectsForCaseFileWindow(isArrested, isKilled, cellId);
            return;
        }
        var cells = repository.GetGroupsForSuspects(ActionType.CASE_FILE.Code(), null, null, 0);
        ShowSuspectsForCaseFileWindow(isArrested, isKilled, cells.Count > 0 ? cells[0].id : null);
        foreach (var cell in cells)
        {
            if (IsOldGroupName(cell.name)) RenameAfterFirstMember(cell);
            fileCaseController.AddTab(cell);
        }
        if (cells.Count > 0) fileCaseController.SetActiveCellId(cells[0].id);
        isCaseFileOpen = true;
    }

    public void ApplyFiltersToCaseFile(bool? isArrested = null, bool? isKilled = null, long? cellId = null) =>
        ShowCaseFileWindow(isArrested, isKilled, cellId);

    /// <summary>Lists again; without a cell, every cell's tab is read again and the persons of all cells are listed.</summary>
    public void RefreshCasefileWindow(bool? isArrested = null, bool? isKilled = null, long? cellId = null)
    {
        if (repository == null || fileCaseController == null) return;
        fileCaseController.ShowLoadingIndicator();
        if (cellId != null)
        {
            ShowSuspectsForCaseFileWindow(isArrested, isKilled, cellId);
            return;
        }
        bool first = true;
        Slot(ref caseFileRead).Disposable = repository.GetGroupsForSuspectsAsync(ActionType.CASE_FILE.Code(), null, null, 0).Subscribe(
            cell =>
            {
                DevLog.Info("GROUP: " + cell.name);
                fileCaseController.AddTab(cell);
                if (first) fileCaseController.SetActiveCellId(cell.id);
                first = false;
            },
            e => DevLog.Error($"[Session] reading the case file's cells failed: {e.Message}"),
            () => ShowSuspectsForCaseFileWindow(isArrested, isKilled, null));
    }

    public void HideCaseFileWindow() => fileCaseController?.HideWindow();

    public void SetCaseFileOpen(bool value) => isCaseFileOpen = value;

    public void ActivateCaseFileAction() => buttonsController?.UnlockCaseFileAction();

    public bool InCasefile(long id) => repository != null && !repository.IsActionReleasedForPerson(id, ActionType.CASE_FILE.Code());

    public void AddToCaseFolder(long personId, long eventId)
    {
        var person = repository?.GetSuspectById(personId, 3);
        if (person == null)
        {
            DevLog.Warning($"[Session] no person {personId} to add to the case file");
            return;
        }
        DevLog.Info("add to case folder: " + person.surname);
        var repo = repository!;
        if (repo.CountGroupSuspectsInCasefile(person.cellId) == 0 || GroupNameInOldWay(person.cellId))
            RenameCell(person.cellId, person);
        repo.AddToCaseFile(personId);
        HighligtCasefileButton(true);
        if (eventId > 0) repo.AddEventToLog(eventId, personId);
        if (repo.CasefileCount() < CasefileExperienceLimit) AddExperience(QzGlobal.Prefs.Experience.initialAddToCasefile, true);
    }

    /// <summary>Releases his case-file action, then deletes his history.</summary>
    public void RemoveSuspectFromCaseFile(long personId)
    {
        if (repository == null) return;
        var repo = repository;
        Own(repo.ReleaseActionAsync(personId, ActionType.CASE_FILE.Code()).Subscribe(_ => { },
            e => DevLog.Error($"[Session] removing person {personId} from the case file failed: {e.Message}"),
            () => Own(repo.DeletePersonEventLogAsync(personId).Subscribe(_ => { },
                e => DevLog.Error($"[Session] deleting the history of person {personId} failed: {e.Message}")))));
    }

    public void Casefile(int n) => objectivesPanel?.Casefile(n);

    /// <summary>His portrait on the world map at his last known location, unless he is dead.</summary>
    public void MarkLocation(long personId)
    {
        var person = repository?.GetSuspectById(personId, 3);
        if (person == null || person.isDead || person.lastKnownLocation == null) return;
        mapController?.AddPersonToMap(PointOf(person.lastKnownLocation), personId, Portrait(person));
    }

    public int[] GroupStats(int cellnr) => new int[5];

    /// <summary>A status line in the game log for a person in the case file: red when important, else green.</summary>
    public void ShowStatus(MQzPersonOfInterest person, string desc, bool important)
    {
        if (person == null || !InCasefile(person.id)) return;
        string line = GetFormattedPersonName(person) + ": " + (desc ?? "").Replace("|", ": ", StringComparison.Ordinal);
        if (important) QzLog.Alert(line);
        else QzLog.Important(line);
    }

    public void UpdateBehavior(MQzPersonOfInterest person) => repository?.UpdateBehavior(person);

    /// <summary>A card of the case file for the person.</summary>
    public void ShowSuspectInFileCase(MQzPersonOfInterest person)
    {
        if (fileCaseController == null || person == null) return;
        fileCaseController.AddSuspect(person.id, GetFormattedPersonName(person), person.description,
            LocationText(person.lastKnownLocation), Portrait(person), person.isDead, person.isArrested, InCasefile(person.id),
            person.isTapped, person.knownRole?.dangerLvl ?? 0, person.knownRole);
    }

    /// <summary>His surname cut to 8 characters, "-" and the translated city of his last known location cut to 6.</summary>
    public string CreateGroupName(MQzPersonOfInterest person) =>
        Cut(person.surname, CellNameSurnameLength) + "-" + Cut(QzLoc.L(person.lastKnownLocation?.city ?? ""), CellNameCityLength);

    /// <summary>How many members the cell has, or only those not analysed.</summary>
    public int GetMembersCount(long cellId, bool notAnalysedOnly)
    {
        var members = Members(cellId);
        return notAnalysedOnly ? members.Count(p => !p.isAnalysed) : members.Count;
    }

    public List<MQzPersonOfInterest> GetNotAnalysedMembersList(long cellId) => Members(cellId).Where(p => !p.isAnalysed).ToList();

    // The persons with a blocked case-file action, one card each, after a second of real time; a newer listing replaces this one.
    private void ShowSuspectsForCaseFileWindow(bool? isArrested, bool? isKilled, long? cellId)
    {
        StopRoutine(caseFileListing);
        Slot(ref caseFileRead).Disposable = null;
        caseFileListing = StartRoutine(ListCaseFile(isArrested, isKilled, cellId));
    }

    private IEnumerator ListCaseFile(bool? isArrested, bool? isKilled, long? cellId)
    {
        yield return new WaitForRealSeconds(CaseFileListingDelay);
        if (repository == null || fileCaseController == null) yield break;
        var window = fileCaseController;
        Slot(ref caseFileRead).Disposable = repository
            .GetSuspectsWithBlockedActionAsync(ActionType.CASE_FILE.Code(), isArrested, isKilled, cellId, 3).Subscribe(
                ShowSuspectInFileCase,
                e => DevLog.Error($"[Session] listing the case file failed: {e.Message}"),
                window.ShowAllSuspects);
    }

    // An old-form cell with members takes the name of its first member.
    private void RenameAfterFirstMember(MQzGroup cell)
    {
        var members = Members(cell.id);
        if (members.Count == 0) return;
        var first = repository!.GetSuspectById(members[0].id, 3) ?? members[0];
        if (RenameCell(first.cellId, first)) cell.name = repository.GetGroupName(first.cellId);
    }

    // The final cell keeps its name: its summary is recognised by it.
    private bool RenameCell(long cellId, MQzPersonOfInterest person)
    {
        if (repository!.GetGroupName(cellId) == FinalCellName) return false;
        repository.ChangeGroupName(cellId, CreateGroupName(person));
        return true;
    }

    private List<MQzPersonOfInterest> Members(long cellId) =>
        cellId is < int.MinValue or > int.MaxValue ? [] : repository?.GetSuspectsByOrganisation((int)cellId) ?? [];

    private static string Cut(string text, int length) => text.Length <= length ? text : text[..length];

    // A replaceable subscription owned by the presenter: the next one disposes the last.
    private SerialDisposable Slot(ref SerialDisposable? slot)
    {
        if (slot == null) slot = Own(new SerialDisposable());
        return slot;
    }
}
