using Vka.Model;
using Vka.Store;
using static Vka.Tests.Store.Fixtures;

namespace Vka.Tests.Store;

/// <summary>
/// A session database with one country of each kind of reference: Poland with its resources,
/// two Warsaw places (one with a city map), two roles, the person 42 (known as a member, really a leader, seen at the
/// airport, now in the centre) with one blocked action, and a bombing event type.
/// </summary>
public sealed class SmallWorld : IDisposable
{
    public static readonly MQzCountry Germany = new(8, 80, "DE", "Germany", new(), 60, 25, 0, 0, 0, false, true);
    public static readonly MQzCity Airfield = new(3, "Okecie", "okecie", 52.15, 52.18, 20.95, 21.0);
    public static readonly MQzLocation Berlin = new(13, 6, Germany, Airport, "Berlin", 13.4, 52.5, null, null);

    public SmallWorld()
    {
        Db.CreateSchema();
        var store = Db.Store;
        store.BulkInsert(new List<MQzActionType> { Arrest });
        store.BulkInsert(new List<MQzCountry> { Poland, Germany });
        store.BulkInsert(new List<MQzLocationType> { Airport });
        store.BulkInsert(new List<MQzCity> { Warsaw, Airfield });
        store.BulkInsert(new List<MQzLocation> { Okecie, Centre, Berlin });
        store.BulkInsert(new List<MQzMemberPositionType> { Leader, Member });
        store.BulkInsert(new List<MQzEventType> { Bombing });
        store.BulkInsert(new List<MQzTemplateType> { NewsType });
        store.InsertSuspects(new List<MQzPersonOfInterest> { Person(42) });
        store.Insert(new QzDataStoreHelper.PersonAction(42, "action_arrest", true));
    }

    public TempStore Db { get; } = new();
    public QzDataStoreHelper Store => Db.Store;

    public QzSqLiteRepository Repository() => new(Store, "Data/json_data", "Data/dynamic_events", "Data/portraits", "Data/names");

    public void Dispose() => Db.Dispose();
}
