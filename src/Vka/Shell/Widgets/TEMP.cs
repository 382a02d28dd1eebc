using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell.Widgets;

/// <summary>A debug label: the scene the loading scene will open.</summary>
public sealed class TEMP : Behaviour
{
    protected override void Update()
    {
        if (GetComponent<Label>() is { } label) label.Text = Preferences.GetString(StoredPreferences.SceneToLoad) + "(usune potem)";
    }
}
