/*
 * Supplies ready-made records that refer to one another, so that tests can store or render a
 * linked set without reading content. The static records are shared by all tests that use them, so
 * changing a property on one would show up elsewhere; the factory methods build a new person,
 * event or incident on each call. Insert hands a table, its columns and values to the data store's
 * mapper.
 */
using Vka.Model;
using Vka.Store;

namespace Vka.Tests.Store;

/// <summary>A small, fully linked set of records, and the insert that the renderers feed.</summary>
public static class Fixtures
{
    /// <summary>
    /// Must stay above the records that use it: static fields are initialised in the order they are
    /// written, so Bombing would otherwise be built with a null key.
    /// </summary>
    public static readonly MQzActionType Arrest = new("action_arrest", 3, false, true, false, 2.5f);
    public static readonly MQzEventType Bombing = new("bomb_attack", new() { [Arrest] = 2 }, 2, 10, 30);
    public static readonly MQzCountry Poland = new(7, 70, "PL", "Poland", new() { [Arrest] = 5 }, 55, 30, 1, 2, 3, true, true);
    public static readonly MQzLocationType Airport = new("airport", Arrest);
    public static readonly MQzCity Warsaw = new(5, "Warsaw", "warsaw", 52.1, 52.4, 20.85, 21.2);
    public static readonly MQzLocation Okecie = new(11, 3, Poland, Airport, "Warsaw", 20.967, 52.1657, "Chopin", Warsaw);
    public static readonly MQzLocation Centre = new(12, 4, Poland, Airport, "Warsaw centre", 21.0122, 52.2297, null, Warsaw);
    public static readonly MQzMemberPositionType Leader = new("leader", 5, 4, "leader");
    public static readonly MQzMemberPositionType Member = new("member", 2, 1, "fighter");
    public static readonly MQzIncidentType Show = new("show_event");
    public static readonly MQzTemplateType NewsType = new("news", Arrest, Bombing, true);

    /// <summary>
    /// Without an argument the known role is Member while the role after it stays Leader, so the
    /// two differ and a mix-up shows.
    /// </summary>
    public static MQzPersonOfInterest Person(long id = 42, MQzMemberPositionType? knownRole = null) =>
        new(id, "Jan", "Kowal", "M", Poland, "Podejrzani_0001", "a quiet man", Centre, Okecie, knownRole ?? Member, Leader,
            true, false, true, false, 100001, 3, false, true, 0.35f, 0.1f, 0.2f, 0.3f, false, true);

    /// <summary>
    /// The place list and the role list are new on each call, so events do not share them.
    /// </summary>
    public static MQzEvent Event(long id = 900, MQzEventType? type = null) =>
        new(id, 2, "Bomb", "A bomb in the airport", "Long text #DIALOG", type ?? Bombing, new QzLocationsList(),
            new List<PersonRole> { PersonRole.LEADER }, false, 15, true);

    public static MQzIncident Incident(long id = 300, MQzIncidentType? type = null) =>
        new(id, -1, -1, -1, -1, -1, 20, type ?? Show);

    /// <summary>An INSERT naming the table's columns with one bound value each; null values give no statement.</summary>
    public static SqlStatement? Insert(string table, string columns, object[]? values) =>
        QzDataStoreHelper.MapperInsert.Into(table, columns, values);
}
