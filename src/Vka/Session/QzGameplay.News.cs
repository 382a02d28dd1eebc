using Engine.Core;
using Vka.Model;

namespace Vka.Session;

// Which news template follows an action or an event, and the news text made from it.
public partial class QzGameplay
{
    public TemplateType GetTemplateNewsForActionInLocation(ActionType actionType, bool successful, int dangerLevel)
    {
        if (!successful) return actionType == ActionType.SEND_SWAT ? TemplateType.SWAT_FAILURE_MESSAGE : TemplateType.NONE;
        return actionType switch
        {
            ActionType.SEND_SWAT when dangerLevel >= 2 => TemplateType.SWAT_SUCCESS_MESSAGE,
            ActionType.DRONE when dangerLevel >= 3 => TemplateType.DRONE_SUCCESS_MESSAGE,
            _ => TemplateType.NONE,
        };
    }

    public TemplateType GetTemplateNewsForActionInHomeland(ActionType actionType, bool successful, int dangerLevel)
    {
        if (!successful) return TemplateType.NONE;
        return actionType switch
        {
            ActionType.ARREST => dangerLevel < 1 ? TemplateType.COUNTRY_REACTION_NEGATIVE : TemplateType.NONE,
            ActionType.SEND_SWAT => dangerLevel < 2 ? TemplateType.COUNTRY_REACTION_NEGATIVE : TemplateType.COUNTRY_REACTION_POSITIVE,
            ActionType.DRONE => dangerLevel < 3 ? TemplateType.COUNTRY_REACTION_NEGATIVE : TemplateType.COUNTRY_REACTION_POSITIVE,
            _ => TemplateType.NONE,
        };
    }

    public TemplateType GetTemplateNewsForEvent(EventType eventType, bool successful)
    {
        if (eventType != EventType.ATTACK) return TemplateType.NONE;
        return successful ? TemplateType.ATTACK_SUCCESS : TemplateType.ATTACK_FAILURE;
    }

    /// <summary>One of the templates, localised, with both placeholders filled with the country as given; empty without templates.</summary>
    public string GetRandomNewsForCountry(IReadOnlyList<string> templates, string country)
    {
        if (templates.Count == 0) return "";
        return QzLoc.L(RandomTemplate(templates))
            .Replace("#COUNTRY", country, StringComparison.Ordinal)
            .Replace("#LOCATION", country, StringComparison.Ordinal);
    }

    /// <summary>One of the templates, localised, with both placeholders filled with the localised location; empty without templates.</summary>
    public string GetRandomNewsForLocation(IReadOnlyList<string> templates, string location)
    {
        if (templates.Count == 0) return "";
        string place = QzLoc.L(location);
        return QzLoc.L(RandomTemplate(templates))
            .Replace("#LOCATION", place, StringComparison.Ordinal)
            .Replace("#COUNTRY", place, StringComparison.Ordinal);
    }

    // Every template, the last one included, can be drawn.
    private static string RandomTemplate(IReadOnlyList<string> templates) => templates[GameRandom.Range(0, templates.Count)];
}
