using System.Globalization;
using System.Reactive.Disposables;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;

namespace Vka.Session;

// The event window, the case file's detail window, the connection graph and the analysis window; the display formats they share.
public sealed partial class QzGamePresenter
{
    public const string CheckInMarker = "check-in", FlightMarker = "Flight";
    /// <summary>A scripted flight's arrival event takes the check-in event's id plus this.</summary>
    public const long CheckInArrivalIdOffset = 200000000;
    public const int EventWindowDepth = 5;

    private SerialDisposable? eventRead, detailRead, historyRead;

    /// <summary>Opens the event window on the event, or empties it when it shows another; the newest read fills it.</summary>
    public void ShowEventWindow(long eventId)
    {
        if (repository == null || eventWindow == null) return;
        var window = eventWindow;
        if (window.IsVisible())
        {
            window.ShowLoadingIndicator();
            window.RemoveAllSuspects();
            (window as IQzEventShownAgain)?.ShownAgain();
        }
        else
        {
            window.ShowWindow();
        }
        var slot = Slot(ref eventRead);
        var read = new SingleAssignmentDisposable();
        slot.Disposable = read;
        read.Disposable = repository.GetEventByIdAsync(eventId, EventWindowDepth).Subscribe(
            ev =>
            {
                if (slot.Disposable != read) return;
                if (ev == null) DevLog.Warning($"[Session] event {eventId} is not stored; the event window stays empty");
                else FillEventWindow(window, ev);
            },
            e => DevLog.Error($"[Session] reading event {eventId} for the event window failed: {e.Message}"),
            () =>
            {
                if (slot.Disposable != read) return;
                window.ShowAllSuspects();
                window.HideLoadingIndicator();
            });
    }

    public void HideEventWindow() => eventWindow?.HideWindow();

    public long GetEventFromEventController() =>
        eventWindow != null && eventWindow.IsVisible() ? eventWindow.GetEventId() : -1;

    /// <summary>A card of the event window for a person at one of the event's locations.</summary>
    public void ShowSuspectWithinEvent(MQzPersonOfInterest person, MQzCountry country)
    {
        if (eventWindow == null || person == null) return;
        eventWindow.AddSuspect(person.id, GetFormattedPersonName(person), "", country?.code ?? "", Portrait(person),
            person.isDead, person.isArrested, InCasefile(person.id), person.isTapped, person.knownRole?.dangerLvl ?? 0,
            person.knownRole);
    }

    /// <summary>Fills the detail window with the person, then his history, then shows it; the newest read wins.</summary>
    public void ShowSuspectDetailWindow(long id, IQzSuspectController suspectController)
    {
        var detail = DetailWindow;
        if (repository == null || detail == null) return;
        var slot = Slot(ref detailRead);
        var read = new SingleAssignmentDisposable();
        slot.Disposable = read;
        bool found = false;
        read.Disposable = repository.GetSuspectByIdAsync(id, 3).Subscribe(
            person =>
            {
                if (slot.Disposable != read || person == null) return;
                found = true;
                detail.Init(fileCaseController, suspectController, person.id, person, person.profile,
                    GetFormattedPersonName(person), person.description, LocationText(person.lastKnownLocation),
                    Portrait(person), InCasefile(person.id), person.isTapped, person.isDead, person.isArrested,
                    person.knownRole?.dangerLvl ?? 0, person.knownRole);
            },
            e => DevLog.Error($"[Session] reading person {id} for the detail window failed: {e.Message}"),
            () =>
            {
                if (slot.Disposable != read) return;
                if (!found)
                {
                    DevLog.Warning($"[Session] no person {id} for the detail window");
                    return;
                }
                FillSuspectDetailLog(id);
                detail.ShowWindow();
            });
    }

    public void HideSuspectDetailWindow() => DetailWindow?.HideWindow();

    /// <summary>His history in the repository's order; a location line follows the first event at a new place.</summary>
    public void FillSuspectDetailLog(long personId)
    {
        var detail = DetailWindow;
        if (repository == null || detail == null) return;
        var slot = Slot(ref historyRead);
        var read = new SingleAssignmentDisposable();
        slot.Disposable = read;
        MQzLocation? previous = null;
        read.Disposable = repository.GetLogForPersonAsync(personId, 0).Subscribe(
            ev =>
            {
                if (slot.Disposable != read) return;
                detail.AddToEventLog(ev.id, EventTypeExtension.FromApi(ev.type?.id), ev.description);
                var place = ev.GetAnyLocation();
                if (place == null || place.Equals(previous)) return;
                detail.AddLocationToLog(place.id, LocationText(place));
                previous = place;
            },
            e => DevLog.Error($"[Session] reading the history of person {personId} failed: {e.Message}"));
    }

    /// <summary>"OBJECT: name | LAST SEEN: COUNTRY (city)", translated.</summary>
    public string GetGraphDescription(MQzPersonOfInterest person) =>
        QzLoc.L("OBJECT:") + " " + GetFormattedPersonName(person) + " | " + QzLoc.L("LAST SEEN:") + " " + GetFormattedLocation(person);

    /// <summary>
    /// Adds the person and those connected to him, level by level to <see cref="GRAPH_LEVELS"/> levels
    /// of connections below him; each person is added once, with the person he was first reached through.
    /// </summary>
    public void DrawGraph(MQzPersonOfInterest person, long parentId, int level)
    {
        var graph = Graph;
        if (repository == null || graph == null || person == null) return;
        var added = new HashSet<long> { person.id };
        var open = new Queue<(MQzPersonOfInterest Person, long Parent, int Level)>();
        open.Enqueue((person, parentId, level));
        while (open.Count > 0)
        {
            var (p, parent, l) = open.Dequeue();
            graph.AddNode(parent, p.id, Portrait(p), p.knownRole?.dangerLvl ?? 0);
            if (l > GRAPH_LEVELS) continue;
            foreach (var next in repository.GetConnectedSuspects(p.id))
                if (added.Add(next.id)) open.Enqueue((next, p.id, l + 1));
        }
    }

    // The graph screen opens on the suspect: cleaned, described and drawn from him.
    private void DrawGraphOf(long personId)
    {
        var graph = Graph;
        // Deep enough for the country of his last known location.
        var person = repository?.GetSuspectById(personId, 3);
        if (graph == null || person == null) return;
        graph.CleanGraph();
        graph.OnScreenOpen(GetGraphDescription(person));
        DrawGraph(person, 0, 0);
    }

    public void ShowAnalysisController(long personId, long eventId)
    {
        var person = repository?.GetSuspectById(personId, 2);
        if (person == null)
        {
            DevLog.Warning($"[Session] no person {personId} to analyse");
            return;
        }
        var ev = repository!.GetEventById(eventId, 2);
        View<IQzSuspectAnalysis>(suspectAnalysisController, nameof(suspectAnalysisController))?.ShowWindow(person, ev);
    }

    /// <summary>The analysis named his real role: the perfect-analysis event and its reward marker.</summary>
    public void PerfectAnalysis(MQzPersonOfInterest person)
    {
        if (person != null) story?.GeneratePerfectAnalysisEventFrom(person);
    }

    public List<MQzPersonOfInterest> GetConnectedSuspects(long id) => repository?.GetConnectedSuspects(id) ?? new();

    public bool IsSuspectArrested(long personId) => repository?.IsSuspectArrested(personId) ?? false;

    public bool IsSuspectTapped(long personId) => repository != null && repository.IsSuspectTapped(personId) && !repository.IsSuspectArrested(personId);

    public bool IsSuspectKilled(long personId) => repository?.IsSuspectKilled(personId) ?? false;

    public MQzPersonOfInterest? GetSuspectById(long suspectId) => repository?.GetSuspectById(suspectId, 3);

    public MQzEvent? GetEventById(long id, int depth) => repository?.GetEventById(id, depth);

    /// <summary>The country of his last known location.</summary>
    public string GetSuspectLocation(long personId) => GetSuspectById(personId)?.lastKnownLocation?.country?.code ?? "";

    /// <summary>The country of the first location of the event whose persons include him; empty when none does.</summary>
    public string GetSuspectLocation(long eventId, long personId)
    {
        var ev = repository?.GetEventById(eventId, 3);
        if (ev == null) return "";
        var places = ev.locationsInvolved;
        for (int i = 0; i < places.Count; i++)
            if (places.Values[i]?.ContainsKey(personId) == true) return places.Keys[i].country?.code ?? "";
        return "";
    }

    /// <summary>First name, a blank, surname.</summary>
    public static string GetFormattedPersonName(MQzPersonOfInterest person) => person.personName + " " + person.surname;

    /// <summary>"COUNTRY (city)" of his last known location, as stored; empty when he has none.</summary>
    public static string GetFormattedLocation(MQzPersonOfInterest person)
    {
        var place = person.lastKnownLocation;
        if (place == null) return "";
        return (place.country?.name ?? "").ToUpper(CultureInfo.InvariantCulture) + " (" + place.city + ")";
    }

    /// <summary>"COUNTRY - city", both translated.</summary>
    public static string FormatHeader(MQzLocation location) =>
        QzLoc.L(location.country?.name ?? "").ToUpper(CultureInfo.InvariantCulture) + " - " + QzLoc.L(location.city);

    /// <summary>"[3°45'W,40°30'N]": whole degrees and whole minutes of each absolute value, E/N from 0 up.</summary>
    public static string FormatLonLatString(double longitude, double latitude) =>
        "[" + DegreesAndMinutes(longitude, "E", "W") + "," + DegreesAndMinutes(latitude, "N", "S") + "]";

    private static string DegreesAndMinutes(double value, string positive, string negative)
    {
        double abs = Math.Abs(value);
        double degrees = Math.Truncate(abs);
        int minutes = (int)((abs - degrees) * 60);
        return ((long)degrees).ToString(CultureInfo.InvariantCulture) + "°" + minutes.ToString(CultureInfo.InvariantCulture) + "'" +
            (value >= 0 ? positive : negative);
    }

    // The event's title, description and its locations with the persons still active there or listed at it.
    private void FillEventWindow(QzAbstractEventController window, MQzEvent ev)
    {
        window.RemoveAllSuspects();
        string title = ev.shortName, description = ev.description;
        bool checkIn = description.Contains(CheckInMarker, StringComparison.Ordinal);
        if (checkIn || title.Contains(FlightMarker, StringComparison.Ordinal)) title = QzLoc.L(FlightMarker);
        if (checkIn) description = CheckInDescription(ev);
        window.Init(ev.id, title, description, EventTypeExtension.FromApi(ev.type?.id));
        var places = ev.locationsInvolved;
        for (int i = 0; i < places.Count; i++)
        {
            var place = places.Keys[i];
            var persons = places.Values[i];
            var header = window.AddCountry(place.mapCity?.mapId ?? -1, place.country?.code ?? "", FormatHeader(place),
                FormatLonLatString(place.lon, place.lat));
            int shown = 0;
            foreach (var person in persons?.Values ?? [])
            {
                if (!person.IsActive() && !repository!.HasBeenToEvent(person.id, ev.id)) continue;
                ShowSuspectWithinEvent(person, place.country!);
                shown++;
                if (InCasefile(person.id)) repository!.AddEventToLog(ev.id, person.id);
            }
            if (shown == 0 && header is Component c) c.SceneObject.Destroy();
        }
    }

    // "traveller check-in at departure for flight to destination": the destination is the city of the flight's arrival event.
    private string CheckInDescription(MQzEvent ev)
    {
        var departure = ev.GetAnyLocation();
        var persons = departure == null ? null : ev.locationsInvolved[departure];
        string traveller = persons is { Count: > 0 } ? GetFormattedPersonName(persons.Values[0]) : "";
        string destination = repository!.GetEventById(ev.id + CheckInArrivalIdOffset, 1)?.GetAnyLocation()?.city ?? "";
        return QzLoc.L("#1 check-in at #2 for flight #3 to #4.", traveller, QzLoc.L(departure?.city ?? ""), "", QzLoc.L(destination));
    }

    /// <summary>The location's header, a blank and its coordinates; empty without a location.</summary>
    private static string LocationText(MQzLocation? location) =>
        location == null ? "" : FormatHeader(location) + " " + FormatLonLatString(location.lon, location.lat);

    private static Sprite? Portrait(MQzPersonOfInterest person) =>
        string.IsNullOrEmpty(person.imagePath) || EngineContext.CurrentOrNull == null ? null : Sprite.Load(person.imagePath);

    private IQzCaseFileDetailController? DetailWindow =>
        View<IQzCaseFileDetailController>(fileCaseDetailController, nameof(fileCaseDetailController));

    private IQzGraphController? Graph => View<IQzGraphController>(graphController, nameof(graphController));
}
