namespace Vka.Session;

/// <summary>Names of the agency resources that the upgrade screen unlocks and the country missions need.</summary>
public static class QzAgencyResourceNames
{
    public const string Diplomat = "diplomat";
    // The upgrade screen unlocks "lobbing"; the content also holds a "lobbyst" that nothing unlocks.
    public const string Lobbyist = "lobbing";
    public const string PublicRelations = "public_relations";
}
