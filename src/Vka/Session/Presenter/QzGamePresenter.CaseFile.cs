using Vka.Model;

namespace Vka.Session;

// Case file, groups and status feed (minimal until built).
public sealed partial class QzGamePresenter
{
    public bool GroupNameInOldWay(long cellId)
    {
        NotBuiltYet();
        return false;
    }

    public void ShowCaseFileWindow(bool? isArrested = null, bool? isKilled = null, long? cellId = null) => NotBuiltYet();

    public void RefreshCasefileWindow(bool? isArrested = null, bool? isKilled = null, long? cellId = null) => NotBuiltYet();

    public void HideCaseFileWindow() => NotBuiltYet();

    public bool InCasefile(long id)
    {
        NotBuiltYet();
        return false;
    }

    public void MarkLocation(long personId) => NotBuiltYet();

    public int[] GroupStats(int cellnr)
    {
        NotBuiltYet();
        return [];
    }

    public void AddToCaseFolder(long personId, long eventId) => NotBuiltYet();

    public void RemoveSuspectFromCaseFile(long personId) => NotBuiltYet();

    public void ActivateCaseFileAction() => NotBuiltYet();

    public void ApplyFiltersToCaseFile(bool? isArrested = null, bool? isKilled = null, long? cellId = null) => NotBuiltYet();

    public void Casefile(int n) => NotBuiltYet();

    public void ShowStatus(MQzPersonOfInterest person, string desc, bool important) => NotBuiltYet();

    public void UpdateBehavior(MQzPersonOfInterest person) => NotBuiltYet();

    public void SetCaseFileOpen(bool value) => NotBuiltYet();

    public void ShowSuspectInFileCase(MQzPersonOfInterest person) => NotBuiltYet();
}
