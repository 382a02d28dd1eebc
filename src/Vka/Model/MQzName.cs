namespace Vka.Model;

/// <summary>An entry of the name pool.</summary>
public class MQzName
{
    public long id;
    public string countryCode;
    public QzGender gender;
    public string firstName;
    public string secondName;

    /// <summary>Exactly "male" is MALE; any other text is FEMALE.</summary>
    public MQzName(long id, string? country, string? gender, string? fname, string? sname)
    {
        this.id = id;
        countryCode = country ?? "";
        this.gender = string.Equals(gender, "male", StringComparison.Ordinal) ? QzGender.MALE : QzGender.FEMALE;
        firstName = fname ?? "";
        secondName = sname ?? "";
    }
}
