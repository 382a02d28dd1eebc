/*
 * Puts the upgrade screen into a preview by filling a repository before the screen is built and
 * wiring the two together by hand. The screen opens in a first-frame callback, so what it shows
 * comes from the ownership and experience written beforehand.
 */
using Engine.UI;
using Vka.Model;
using Vka.Panels.Progress;
using Vka.Store;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// The upgrade screen on a new game's upgrades: police arrest and training, wiretapping, hacking
/// with social-media hacking and diplomacy owned, 60 experience points, the drone strike selected.
/// </summary>
public static class ProgressPreview
{
    public static readonly QzProgressItemType[] Owned =
    [
        QzProgressItemType.POLICE_ARREST, QzProgressItemType.POLICE_TRAINING, QzProgressItemType.WIRETAPPING,
        QzProgressItemType.HACKING, QzProgressItemType.SOCIAL_MEDIA_HACKING, QzProgressItemType.DIPLOMACY,
    ];

    public static void Build(PreviewStage stage)
    {
        var repo = new QzSqLiteRepository(new QzDataStoreHelper("preview_progress.db"), QzJSONInputParser.MainContentPath,
            QzJSONInputParser.TimelinePath, QzJSONInputParser.PortraitsPath, QzJSONInputParser.NamesPath);
        repo.InitData();
        // Ownership is written straight to the store, which charges nothing, so the 60 points set
        // next stay whole.
        foreach (var item in Owned) repo.SetProgressItemEnabled(item.Code(), true);
        repo.SetExperience(60);
        var screen = QzProgressController.Build(Ui.CreateCanvas("Screens", 40).SceneObject);
        screen.repository = repo;
        screen.presenter = stage.Presenter;
        stage.OnFirstFrame(() =>
        {
            // The screen is opened before an upgrade is selected, the order the upgrade tests use
            // too.
            screen.OnScreenOpen();
            var drone = screen.items.First(i => i.itemId == QzProgressItemType.DRONE_ATTACK);
            screen.UpdateProgressInfo(drone);
            screen.ChangeIconUsingButton(drone.image);
        });
    }
}
