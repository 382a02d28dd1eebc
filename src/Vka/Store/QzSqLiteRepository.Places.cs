using Engine.Core;
using Vka.Model;

namespace Vka.Store;

// Groups, places, city maps and random picks.
public sealed partial class QzSqLiteRepository
{
    private const string FallbackCity = "London";
    private const string PortraitFolder = "SuspectImages/AI/";
    private const string FallbackPortrait = "SuspectImages/Podejrzani_0001_2";
    private const int PortraitAttempts = 11;

    // HACK: a portrait counts as loadable when its picture file is packaged; goes once the engine
    // has a sprite asset type that Resources.Load can be asked for.
    private static readonly string[] PictureExtensions = [".png", ".jpg"];

    /// <summary>Whether the picture at a content path loads; replaceable for tests.</summary>
    internal Func<string, bool> PortraitLoads { get; set; } = path =>
    {
        var root = EngineContext.CurrentOrNull?.Content.Root ?? ResourceStore.DefaultRoot();
        return PictureExtensions.Any(ext => File.Exists(Path.Combine(root, path + ext)));
    };

    /// <summary>The city name of every place, one entry per place.</summary>
    public List<string> GetCities() => db.GetAllCities();

    public void ChangeGroupName(long cellId, string cellName) => db.ChangeGroupName(cellId, cellName);

    /// <summary>The group's name, or the empty text.</summary>
    public string GetGroupName(long groupId) => db.QueryGroupNameById(groupId);

    /// <summary>The id of the group of exactly this name; a new group is made when there is none.</summary>
    public long GetGroupByNameInsertIfNone(string name)
    {
        long id = db.QueryGroupByName(name);
        return id >= 0 ? id : db.InsertGroup(name);
    }

    public List<MQzGroup> GetGroupsForSuspects(string actionType, bool? isArrested, bool? isKilled, int depth) =>
        db.QueryUniqueOrganizationsFromSuspects(actionType, isArrested, isKilled, depth);

    public MQzLocation? GetLocationById(long locationId, int depth) => db.QueryLocation(locationId, depth);

    /// <summary>The place of the city name; the place named "London" when there is none.</summary>
    public MQzLocation? GetLocationByName(string name, int depth)
    {
        var location = db.QueryLocationByName(name, depth);
        if (location != null || name == FallbackCity) return location;
        DevLog.Warning($"[Store] no place named '{name}'; {FallbackCity} is used instead");
        return db.QueryLocationByName(FallbackCity, depth);
    }

    /// <summary>A random place of the country, at depth 0.</summary>
    public MQzLocation? GetLocationByCountryCode(string countryCode) => db.QueryLocationByCountrycode(countryCode);

    /// <summary>Up to n keywords, favouring high word counts.</summary>
    public List<MQzKeyword> GetRandomKeyword(int n) => db.QueryRandomKeywords(n);

    public MQzCity? GetMapCityById(long cityId) => db.QueryMapCity(cityId);

    /// <summary>"first.second", each part drawn on its own from the name set and gender (or the US and UK sets).</summary>
    public string GetNameForNationality(string nationality, int gender) =>
        db.QueryFirstName(nationality, gender) + "." + db.QuerySecondName(nationality, gender);

    /// <summary>The content path of a portrait over 30 of the ethnicity and gender whose picture loads; a fixed picture otherwise.</summary>
    public string GetPortrait(int ethnicity, int gender)
    {
        for (int attempt = 0; attempt < PortraitAttempts; attempt++)
        {
            string id = db.QueryPortrait(ethnicity, gender);
            // Without any such portrait every further draw is empty as well.
            if (id.Length == 0) break;
            string path = PortraitFolder + id;
            if (PortraitLoads(path)) return path;
        }
        return FallbackPortrait;
    }
}
