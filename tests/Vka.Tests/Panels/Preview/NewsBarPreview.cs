using Vka.Panels.News;

namespace Vka.Tests.Panels.Preview;

/// <summary>The ticker scrolling a queued headline and the reputation bar at 80 with its up arrow lit.</summary>
public static class NewsBarPreview
{
    public static void Build(PreviewStage stage)
    {
        var (news, reputation) = NewsBar.Build(stage.Windows.SceneObject);
        news.ShowSpecificNews("Ministers agree on a new trade deal");
        stage.OnFirstFrame(() =>
        {
            news.line!.randomLine();
            reputation.updateReputation(80);
        });
    }
}
