/*
 * Builds a random person for a cell and returns it without storing it. GeneratePerson rolls dice
 * for the gender and the flags, draws a nationality, lets EthnicityOf turn that and a roll of 100
 * into an ethnicity, and asks the repository for a name and portrait to match. Without a
 * repository the result is null.
 */
using Vka.Model;

namespace Vka.Story;

// Generated persons: dice, nationality, ethnicity, name and portrait.
public partial class QzEventGenerator
{
    /// <summary>The nationalities a generated person's name and looks are drawn from.</summary>
    public static readonly string[] Nationalities =
    [
        "AT", "BE", "DK", "ES", "FR", "IE", "IS", "JP", "KE", "NI", "NL", "NO", "PT", "RW", "SO", "TH", "TW", "UK",
        "US", "VN", "XA", "CN", "XC",
    ];

    public MQzPersonOfInterest? GeneratePerson(long personId, string city, string realRoleCode, string knownRoleCode,
        long cellId, string? gender)
    {
        var repo = repository;
        if (repo == null) return null;
        var realRole = repo.GetRoleByCode(realRoleCode);
        var knownRole = repo.GetRoleByCode(knownRoleCode);
        // A null or empty gender is rolled: 5 to 10 gives M, 1 to 4 gives F.
        string g = string.IsNullOrEmpty(gender) ? (Dice.Roll(10) > 4 ? "M" : "F") : gender;
        bool hasOffenses = Dice.Roll(10) > 6;
        bool notedByPolice = Dice.Roll(10) > 7;
        string nationality = Nationalities[Engine.Core.GameRandom.Range(0, Nationalities.Length)];
        var ethnicity = EthnicityOf(nationality, Dice.Roll(100));
        // Only an exact "M" counts as male, so "m" would stay in g but draw a female name and
        // portrait.
        int female = g != "M" ? (int)QzGender.FEMALE : (int)QzGender.MALE;
        string name = repo.GetNameForNationality(nationality, female);
        // The name is cut at its first dot: "Ann.van.Lee" gives Ann and van.Lee, and without a dot
        // the last name is empty.
        int dot = name.IndexOf('.', StringComparison.Ordinal);
        string first = dot < 0 ? name : name[..dot];
        string last = dot < 0 ? "" : name[(dot + 1)..];
        var place = Place(city);
        string portrait = repo.GetPortrait((int)ethnicity, female);
        return new MQzPersonOfInterest(personId, first, last, g, place?.country, portrait, "", place, place, knownRole,
            realRole, notedByPolice, false, false, hasOffenses, cellId, 0, false, false, 0, 0, 0, 0, false, false);
    }

    /// <summary>The ethnicity of a person of the nationality, by a hundred-sided die d.</summary>
    public static QzEthnicity EthnicityOf(string nationality, int d) => nationality switch
    {
        "AT" or "BE" or "DK" or "IE" or "IS" or "NL" or "NO" or "US" => d <= 10 ? QzEthnicity.BLACK : QzEthnicity.WHITE,
        "KE" or "NI" or "RW" => QzEthnicity.BLACK,
        "CN" or "JP" or "TH" or "TW" or "VN" => QzEthnicity.ASIAN,
        "XA" => d is >= 11 and <= 35 ? QzEthnicity.BLACK : QzEthnicity.WHITE,
        "XC" => d is >= 11 and <= 35 ? QzEthnicity.ASIAN : QzEthnicity.WHITE,
        _ => d <= 10 ? QzEthnicity.ASIAN : d <= 35 ? QzEthnicity.BLACK : QzEthnicity.WHITE,
    };
}
