using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Vka.Shell;

/// <summary>One row of the continue list or of the save list; its button opens or overrides its save point.</summary>
public sealed class QzSavePointItem : Behaviour
{
    public string guid = "";
    public bool isPlaceholder;
    public Label? buttonText;
    public QzMenuController? controller;
    /// <summary>A row of the continue list (its button continues); otherwise a row of the save list (its button overrides).</summary>
    public bool isContinueRow;

    protected override void Awake()
    {
        var button = GetComponent<Button>();
        if (button == null) return;
        if (isContinueRow) button.Clicked += OnLoadSavePoint;
        else button.Clicked += OnOverrideSavePoint;
    }

    public void Init(QzMenuController owner, string pointGuid, string name, bool placeholder, DateTime lastSaved)
    {
        controller = owner;
        guid = pointGuid;
        isPlaceholder = placeholder;
        SceneObject.Name = name;
        if (buttonText != null) buttonText.Text = RowText(name, lastSaved);
    }

    /// <summary>"date time | NAME" in the player's formats and local time; a save point never saved shows its name alone.</summary>
    public static string RowText(string name, DateTime lastSaved)
    {
        var utc = lastSaved.Kind == DateTimeKind.Local ? lastSaved.ToUniversalTime() : DateTime.SpecifyKind(lastSaved, DateTimeKind.Utc);
        string upper = name.ToUpper(CultureInfo.CurrentCulture);
        if (utc <= DateTime.FromFileTimeUtc(0)) return upper;
        var local = utc.ToLocalTime();
        return local.ToString("d", CultureInfo.CurrentCulture) + " " + local.ToString("t", CultureInfo.CurrentCulture) + " | " + upper;
    }

    public void OnLoadSavePoint()
    {
        if (controller == null) DevLog.Warning($"[Shell] save-point row '{Name}' has no menu");
        else controller.OnContinueGameClicked(guid);
    }

    public void OnOverrideSavePoint()
    {
        if (controller == null) DevLog.Warning($"[Shell] save-point row '{Name}' has no menu");
        else controller.OnOverrideSavePoint(guid, isPlaceholder);
    }
}
