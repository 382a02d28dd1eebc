namespace Vka.Model;

/// <summary>
/// Translates a text that other code writes after the scene has started: after every frame,
/// while the element still shows <see cref="JezeliTextToTlumacz"/>, it is replaced by the translation.
/// </summary>
public class specialLocalizer : SceneTextLocalizer
{
    /// <summary>The placeholder text that marks the element as still untranslated.</summary>
    public string JezeliTextToTlumacz = "";

    protected override void Start() => FindText(true);

    protected override void OnEnable() => FindText(false);

    protected override void LateUpdate()
    {
        if (textt != null && string.Equals(textt.Text, JezeliTextToTlumacz, StringComparison.Ordinal)) TranslateText();
    }
}
