using Vka.Model;

namespace Vka.Store;

// Groups, places, city maps and random picks.
public sealed partial class QzSqLiteRepository
{
    public List<string> GetCities() => NotBuilt(new List<string>());

    public void ChangeGroupName(long cellId, string cellName) => NotBuilt();

    public string GetGroupName(long groupId) => NotBuilt<string>("");

    public long GetGroupByNameInsertIfNone(string name) => NotBuilt(0);

    public List<MQzGroup> GetGroupsForSuspects(string actionType, bool? isArrested, bool? isKilled, int depth) => NotBuilt(new List<MQzGroup>());

    public MQzLocation? GetLocationById(long locationId, int depth) => db.QueryLocation(locationId, depth);

    public MQzLocation? GetLocationByName(string name, int depth) => db.QueryLocationByName(name, depth);

    public MQzLocation? GetLocationByCountryCode(string countryCode) => NotBuilt<MQzLocation?>(null);

    public List<MQzKeyword> GetRandomKeyword(int n) => NotBuilt(new List<MQzKeyword>());

    public MQzCity? GetMapCityById(long cityId) => db.QueryMapCity(cityId);

    public string GetNameForNationality(string nationality, int gender) => NotBuilt<string>("");

    public string GetPortrait(int ethnicity, int gender) => NotBuilt<string>("");
}
