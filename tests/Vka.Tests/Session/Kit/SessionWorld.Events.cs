/*
 * Builds an event from fixture records and stores it in the world's repository; AddEvent comes
 * after every lookup, so an unknown type, place or person throws before the event is stored.
 */
using Vka.Model;

namespace Vka.Tests.Session.Kit;

public sealed partial class SessionWorld
{
    /// <summary>Stores an event of the type at fixture places, each with its persons, who all carry the role token.</summary>
    public MQzEvent StoreEvent(long id, string typeCode, string description, string shortName, bool allKilled,
        PersonRole token, params (long Place, long[] Persons)[] places)
    {
        var type = Repo.GetEventTypeByCode(typeCode) ?? throw new InvalidOperationException("no event type " + typeCode);
        var locations = new QzLocationsList();
        var tokens = new List<PersonRole>();
        // Holds one token per person, not per place: two places with 2 and 1 persons give 3 equal
        // tokens, added in the order the persons are read.
        foreach (var (place, persons) in places)
        {
            var people = new QzSuspectList();
            foreach (long person in persons)
            {
                people.Add(person, Person(person));
                tokens.Add(token);
            }
            locations.Add(Repo.GetLocationById(place, 1) ?? throw new InvalidOperationException("no place " + place), people);
        }
        var ev = new MQzEvent(id, 5, shortName, "short " + id, description, type, locations, tokens, allKilled, 0, false);
        Repo.AddEvent(ev);
        return ev;
    }
}
