using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// What every preview stands on: a backdrop canvas that looks like the main screen, a canvas for
/// the windows over it, the presenter's recording fake and a few fixture records.
/// </summary>
public sealed class PreviewStage
{
    public PreviewStage()
    {
        var back = Ui.CreateCanvas("Backdrop", 0);
        Ui.Image(back.SceneObject, "Sea", QzTheme.Backdrop).Fill();
        for (int i = 0; i < 12; i++)
            Ui.Image(back.SceneObject, "Land" + i, new Color(28, 44, 40)).At(80 + i * 150, 200 + i % 4 * 140, 120 + i % 3 * 60, 160);
        Windows = Ui.CreateCanvas("Windows", 20);
        Presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
    }

    /// <summary>The canvas the windows are built on.</summary>
    public Canvas Windows { get; }

    /// <summary>The recording presenter; previews set its answers.</summary>
    public FakePresenter Presenter { get; }

    public CallLog Log => Presenter.Log;

    /// <summary>A fixture person with a known role, a portrait and a last-known location.</summary>
    public static MQzPersonOfInterest Person(long id, string name, string surname, string roleCode, int danger, string countryCode,
        string countryName, string city, int portrait, long cellId = 1, string description = "")
    {
        var country = new MQzCountry(countryCode) { name = countryName };
        var location = new MQzLocation(id * 10, 0, country, null, city, 0, 0, null, null);
        var role = new MQzMemberPositionType(roleCode, danger, 1, null);
        return new MQzPersonOfInterest(id, name, surname, "m", country, "SuspectImages/AI/" + portrait.ToString(System.Globalization.CultureInfo.InvariantCulture),
            description, location, location, role, role, false, false, false, false, cellId, 0, false, false, 0, 0, 0, 0, false, true);
    }

    /// <summary>Runs an action on the first frame of the preview (after every component started).</summary>
    public void OnFirstFrame(Action action) => After(0, action);

    /// <summary>Runs an action once the given seconds of real time have passed since the preview began.</summary>
    public void After(float seconds, Action action)
    {
        var d = new SceneObject("Driver").AddComponent<Delayed>();
        d.Action = action;
        d.Seconds = seconds;
    }

    private sealed class Delayed : Behaviour
    {
        public Action? Action;
        public float Seconds;
        private float waited;
        private bool done;

        protected override void Update()
        {
            if (done || (waited += GameTime.UnscaledDeltaTime) < Seconds && Seconds > 0) return;
            done = true;
            Action?.Invoke();
        }
    }
}
