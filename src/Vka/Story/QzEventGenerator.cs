using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session;
using Vka.Store;

namespace Vka.Story;

/// <summary>
/// Creates the game's dynamic content: persons, events, messages and their incidents. Everything
/// it creates is stored at once; an incident without a parent is also scheduled at once, one
/// with a parent waits for its parent's children step. One file per concern.
/// </summary>
public partial class QzEventGenerator : Behaviour, IQzEventGenerator, IQzStoryHooks
{
    public IQzEventGeneratorHelper? helper;
    public IQzRepository? repository;
    public IQzMainPresenter? gamePresenter;
    public QzHackingEvent? hackingEvent;
    public List<string> lastCountryCodes = [];
    public int maxLastCountriesNumber = 3;

    // Moments at which the children of incidents made in this frame are handed out, in script
    // seconds: a map event's end, any other incident's own due time.
    private readonly Dictionary<long, long> childrenMoments = new();
    private int momentsFrame = -1;

    protected override void Start()
    {
        helper ??= GetComponent<IQzEventGeneratorHelper>() ?? SceneManager.FindFirstObjectOfType<IQzEventGeneratorHelper>();
        gamePresenter ??= helper?.GetPresenter();
        repository ??= (gamePresenter as QzGamePresenter)?.repository;
        if (helper is QzEventGeneratorHelper own) own.repository ??= repository;
        hackingEvent ??= GetComponent<QzHackingEvent>() ?? SceneManager.FindFirstObjectOfType<QzHackingEvent>();
        if (repository == null) DevLog.Warning("[Story] the event generator has no repository; it creates nothing");
        playerLevel = (int)(repository?.GetLevel() ?? 0);
        DeveloperConsole.Register(this);
    }

    protected override void OnDestroy() => DeveloperConsole.Unregister(this);

    private bool Ready()
    {
        if (helper != null && repository != null) return true;
        DevLog.Warning("[Story] the event generator has no helper or repository; nothing was created");
        return false;
    }

    private MQzLocation? Place(string? city) =>
        city == null ? null : repository?.GetLocationByName(city.Replace(".", "", StringComparison.Ordinal), 2);

    private MQzEventType? TypeOf(EventType type)
    {
        var found = helper?.GetEventType(type);
        if (found == null) DevLog.Warning($"[Story] the content has no event type '{type.Code()}'; nothing was created");
        return found;
    }

    private static string NameOf(MQzPersonOfInterest person) => person.personName + " " + person.surname;

    /// <summary>The locations of an event, each with its persons; a second person in a city already listed joins it.</summary>
    private static QzLocationsList At(params (MQzLocation? place, MQzPersonOfInterest? person)[] stops)
    {
        var list = new QzLocationsList();
        foreach (var (place, person) in stops)
        {
            if (place == null) continue;
            if (!list.ContainsKey(place)) list.Add(place, new QzSuspectList());
            if (person != null) list[place].Add(person.id, person);
        }
        return list;
    }

    private static MQzEvent NewEvent(long id, EventType type, MQzEventType eventType, string names, string description,
        QzLocationsList places, List<string> roles, bool allKilled = false, int priority = 10, string? shortDescription = null) =>
        new(id, priority, names, shortDescription ?? names, description, eventType, places, roles, allKilled, 0, false);

    /// <summary>Stores the event and a map-event incident for it; the slot takes the incident. Returns the duration used.</summary>
    private long MapEvent(EventType type, string names, string description, QzLocationsList places, List<string> roles,
        long t, ref long slot, long parent, bool allKilled = false, int priority = 10, string? shortDescription = null)
    {
        var eventType = TypeOf(type);
        if (eventType == null) return 0;
        var ev = NewEvent(GenerateId(IdBase), type, eventType, names, description, places, roles, allKilled, priority, shortDescription);
        slot = StoreEvent(ev, IncidentResolutionType.MAP_EVENT, t, eventType.duration, parent);
        return eventType.duration;
    }

    /// <summary>Stores the event and an incident of the given kind bound to it; returns the incident's id.</summary>
    private long StoreEvent(MQzEvent ev, IncidentResolutionType kind, long t, long duration, long parent)
    {
        helper!.AddEvent(ev);
        return StoreIncident(GenerateId(IdBase), kind, ev.id, -1, t, duration, parent);
    }

    /// <summary>Stores the message and an incident of the given kind bound to it; returns the incident's id.</summary>
    private long StoreMessage(string title, string text, IncidentResolutionType kind, long t, long duration, long parent)
    {
        var message = new MQzMessage(GenerateId(IdBase), title, text);
        helper!.AddMessage(message);
        return StoreIncident(GenerateId(IdBase), kind, -1, message.id, t, duration, parent);
    }

    /// <summary>
    /// Stores an incident due at script time t. A root is scheduled at once with t as its delay; a
    /// child's delay counts from its parent's children step (0 when that comes later than t).
    /// </summary>
    private long StoreIncident(long id, IncidentResolutionType kind, long eventId, long messageId, long t, long duration, long parent)
    {
        ForgetOlderMoments();
        bool root = parent <= 0;
        long delay = root ? Math.Max(0, t) : Math.Max(0, t - childrenMoments.GetValueOrDefault(parent));
        var incident = new MQzIncident(id, root ? -1 : parent, -1, eventId, messageId, duration, delay, helper!.GetIncidentType(kind));
        helper.AddIncident(incident);
        childrenMoments[id] = kind == IncidentResolutionType.MAP_EVENT ? t + duration : t;
        if (root) helper.Schedule(incident);
        return id;
    }

    private void ForgetOlderMoments()
    {
        int frame = EngineContext.CurrentOrNull?.Time.FrameCount ?? 0;
        if (frame == momentsFrame) return;
        childrenMoments.Clear();
        momentsFrame = frame;
    }
}
