namespace Vka.Model;

/// <summary>Picks one of seven texts set in a scene by the name of the current language.</summary>
public static class LanguageTexts
{
    /// <summary>The text of the named language; any other name gives the English one.</summary>
    public static string Pick(string languageName, string english, string polish, string german, string french,
        string spanish, string russian, string chinese) => languageName switch
    {
        "German" => german,
        "Russian" => russian,
        "French" => french,
        "Polish" => polish,
        "Spanish" => spanish,
        "Chinese (Simplified)" => chinese,
        _ => english,
    };
}
