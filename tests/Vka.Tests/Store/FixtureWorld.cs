using Engine.Core;
using Vka.Model;
using Vka.Store;
using Vka.Tests.Import;

namespace Vka.Tests.Store;

/// <summary>
/// A session database holding the fixture content (tables written directly, no initial state
/// applied), a repository on it, and a headless host whose random source and wall clock the
/// test may choose.
/// </summary>
public sealed class FixtureWorld : IDisposable
{
    private readonly TempStore temp = new();

    public FixtureWorld(IRandomSource? random = null, IWallClock? clock = null)
    {
        Host = new HeadlessHost(new HostOptions { ContentRoot = FixtureContent.Root, Random = random, WallClock = clock });
        Content = FixtureContent.Read();
        temp.CreateSchema();
        var s = Store;
        s.BulkInsert(Content.Actions);
        s.BulkInsert(Content.MemberPositions);
        s.BulkInsert(Content.LocationTypes);
        s.BulkInsert(Content.Countries);
        s.BulkInsert(Content.Cities);
        s.BulkInsert(Content.Locations);
        s.BulkInsert(Content.Groups);
        s.BulkInsert(Content.Suspects);
        s.BulkInsert(Content.EventTypes);
        s.BulkInsert(Content.Events);
        s.BulkInsert(Content.Keywords);
        var names = new List<MQzName>();
        QzJSONInputParser.ReadNameData(QzJSONInputParser.NamesPath, names);
        s.BulkInsert(names);
        var portraits = new List<MQzPortrait>();
        QzJSONInputParser.ReadPortraitData(QzJSONInputParser.PortraitsPath, portraits);
        s.BulkInsert(portraits);
        Repo = new QzSqLiteRepository(s, "", "", "", "");
    }

    public HeadlessHost Host { get; }
    public ImportedContent Content { get; }
    public QzDataStoreHelper Store => temp.Store;
    public QzSqLiteRepository Repo { get; }

    public long Count(string sql, params object?[] values) => temp.Number(sql, values);

    public List<string> Texts(string sql, params object?[] values) => temp.Texts(sql, values);

    public void Exec(string sql, params object?[] values) => temp.Exec(sql, values);

    /// <summary>The rows of the suspect's blocked actions.</summary>
    public long Blocks(long personId, string code) =>
        Count("SELECT COUNT(*) FROM person_to_action_conf WHERE suspect_id = $p0 AND action_type_id = $p1", personId, code);

    public long AllBlocks(long personId) => Count("SELECT COUNT(*) FROM person_to_action_conf WHERE suspect_id = $p0", personId);

    /// <summary>The stored count of an action in a country, or null without a row.</summary>
    public long? Resource(string country, string action) => Store.Query(
        () => new SqlStatement("SELECT act_count FROM country_to_action_conf WHERE country_code = $p0 AND action_type_id = $p1", country, action),
        r => r.GetInt64(0)).Cast<long?>().SingleOrDefault();

    public void Dispose()
    {
        Host.Dispose();
        temp.Dispose();
    }
}
