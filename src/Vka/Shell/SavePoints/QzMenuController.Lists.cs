using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Vka.Shell;

// The two lists of rows and the fitting of their scroll views.
public sealed partial class QzMenuController
{
    /// <summary>The rows again: every row destroyed, then both lists filled.</summary>
    public void RefreshData()
    {
        OnHideSavePoints();
        OnLoadSavePoints();
    }

    /// <summary>The continue list gets the real save points, the save list all of them, sorted by name descending.</summary>
    public override void OnLoadSavePoints()
    {
        foreach (var point in Service.CurrentUserSavePoints())
        {
            if (!point.isPlaceholder) AddRow(loadItemTemplate, loadLayout, point);
            AddRow(saveItemTemplate, saveLayout, point);
        }
        RefreshSaveButtons();
    }

    public override void OnHideSavePoints()
    {
        foreach (var layout in new[] { loadLayout, saveLayout })
        {
            if (layout == null) continue;
            foreach (var row in layout.Children.ToArray())
            {
                // Rows leave the layout now, though they are destroyed at the end of the frame.
                row.SetActive(false);
                row.Destroy();
            }
        }
    }

    private void AddRow(SceneObject? template, SceneObject? layout, Model.MQzSavePoint point)
    {
        if (template == null || layout == null)
        {
            DevLog.Warning("[Shell] the save-point menu lacks a row template or a list");
            return;
        }
        var row = SceneObject.Instantiate(template, layout);
        row.SetActive(true);
        var item = row.GetComponent<QzSavePointItem>();
        if (item == null)
        {
            DevLog.Warning($"[Shell] the row template '{template.Name}' has no QzSavePointItem");
            row.Destroy();
            return;
        }
        item.Init(this, point.guid, point.name, point.isPlaceholder, point.lastSaved);
    }

    private static Vector2 ScreenSize() => new(Application.ScreenWidth, Application.ScreenHeight);

    private void RememberScreen()
    {
        res = ScreenSize();
        height = Application.ScreenHeight;
    }

    private void FitScrollViews()
    {
        Fit(saveDetailsScrollView, saveDetailsBottomAnchor);
        Fit(loadDetailsScrollView, loadDetailsBottomAnchor);
    }

    // The scroll view's lower edge goes to the top edge of its anchor.
    private static void Fit(SceneObject? scrollView, SceneObject? anchor)
    {
        var view = scrollView?.GetComponent<RectTransform>();
        var bound = anchor?.GetComponent<RectTransform>();
        var parent = view?.ParentRect;
        if (view == null || bound == null || parent == null) return;
        var r = bound.LocalRect;
        var corner = Vector2.Transform(new Vector2(r.XMax, r.Y), bound.ScreenMatrix);
        if (parent.ScreenToLocal(corner) is not { } local) return;
        float bottom = local.Y - parent.LocalRect.YMax - 12;
        view.OffsetMax = new Vector2(view.OffsetMax.X, bottom);
    }
}
