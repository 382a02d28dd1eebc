namespace Vka.Model;

/// <summary>A portrait picture's attributes.</summary>
public class MQzPortrait
{
    public readonly long id;
    public QzGender gender;
    public int age;
    public QzEthnicity ethnicity;

    /// <summary>
    /// Exactly "F" is FEMALE, any other text MALE. The ethnicity is the largest weight of at least 0, ties
    /// going to the first in the order white, black, hispanic, asian, other; OTHER when every weight is negative.
    /// </summary>
    public MQzPortrait(long id, string? gender, int age, float white, float hispanic, float black, float asian, float other)
    {
        this.id = id;
        this.gender = string.Equals(gender, "F", StringComparison.Ordinal) ? QzGender.FEMALE : QzGender.MALE;
        this.age = age;
        ethnicity = QzEthnicity.OTHER;
        float best = 0;
        bool found = false;
        Span<(QzEthnicity Value, float Weight)> order =
        [
            (QzEthnicity.WHITE, white), (QzEthnicity.BLACK, black), (QzEthnicity.HISPANIC, hispanic),
            (QzEthnicity.ASIAN, asian), (QzEthnicity.OTHER, other),
        ];
        foreach (var (value, weight) in order)
        {
            if (weight > best || (!found && weight >= best))
            {
                found = true;
                best = weight;
                ethnicity = value;
            }
        }
    }
}
