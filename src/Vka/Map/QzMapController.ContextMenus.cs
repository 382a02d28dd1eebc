using System.Collections;
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Map;

// The open country menus by country index, and their two closing routines.
public partial class QzMapController
{
    public const float MenuBoardWidth = 150, MenuBoardHeight = 74, MenuDestroyDelay = 0.5f;
    public static readonly ActionType[] MenuMissions = [ActionType.DIPLOMAT, ActionType.LOBBYST];

    /// <summary>Template of a country's mission menu; made on first use.</summary>
    public QzMapContextMenu? mapContextMenuTemplate;
    /// <summary>Seconds before the delayed close of a menu.</summary>
    public float HideMapTagDelay = 5;
    /// <summary>The open menus by country index.</summary>
    public readonly Dictionary<long, QzMapContextMenu> contextMenus = new();

    /// <summary>
    /// Opens the mission menu of a country at its capital: a clone of the template, given the
    /// presenter and the country, initialised and shown. An open menu of the country is shown again.
    /// </summary>
    public QzMapContextMenu? ShowContextMenu(long countryId)
    {
        if (contextMenus.TryGetValue(countryId, out var open) && Component.IsAlive(open))
        {
            open.Init();
            open.Show();
            return open;
        }
        var country = Repo?.GetCountryByMapId(countryId);
        if (Map == null || country == null || CityPosition(new MapPoint(country.capitalMapId, 0, 0)) is not Vector2 at)
        {
            DevLog.Warning($"[Map] no country {countryId} with a capital on the map; no menu");
            return null;
        }
        mapContextMenuTemplate ??= BuildContextMenu(MenuTemplates());
        var menu = SceneObject.Instantiate(mapContextMenuTemplate, canvas);
        Map.AddMarker(menu.SceneObject, new Vector3(at, 0), new Vector2(1));
        menu.SceneObject.LocalScale = GroupScale.X > 0 ? GroupScale : menu.SceneObject.LocalScale;
        menu.presenter = presenter;
        menu.countryId = countryId;
        menu.Init();
        menu.Show();
        contextMenus[countryId] = menu;
        return menu;
    }

    /// <summary>Closes the country's menu now; its object goes half a second later.</summary>
    public void HideContextMenu(long countryId)
    {
        if (!contextMenus.TryGetValue(countryId, out var menu)) return;
        menu.HideWindow();
        StartRoutine(DestroyMenuLater(countryId, menu, MenuDestroyDelay));
    }

    /// <summary>Closes the country's menu after <see cref="HideMapTagDelay"/> seconds.</summary>
    public void HideContextMenuDelayed(long countryId)
    {
        if (!contextMenus.ContainsKey(countryId)) return;
        StartRoutine(HideMenuLater(countryId));
    }

    private IEnumerator HideMenuLater(long countryId)
    {
        yield return new WaitForSeconds(HideMapTagDelay);
        HideContextMenu(countryId);
    }

    private IEnumerator DestroyMenuLater(long countryId, QzMapContextMenu menu, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (contextMenus.TryGetValue(countryId, out var registered) && registered == menu) contextMenus.Remove(countryId);
        if (Component.IsAlive(menu)) menu.SceneObject.Destroy();
    }

    private static SceneObject MenuTemplates()
    {
        var o = new SceneObject("MapMenuTemplates");
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// The menu: a flat board (100 of its units are the group markers' one unit) that opens by
    /// scaling up, with one round entry per mission.
    /// </summary>
    public static QzMapContextMenu BuildContextMenu(SceneObject parent)
    {
        var root = new SceneObject("CountryMenu", parent);
        var boardObject = new SceneObject("Board", root) { LocalScale = new Vector3(0.01f, 0.01f, 1) };
        var board = boardObject.AddComponent<Canvas>();
        board.WorldSpace = true;
        board.WorldSize = new Vector2(MenuBoardWidth, MenuBoardHeight);
        var panel = Ui.Create("Panel", boardObject);
        panel.Stretch(0, 0, 0, 0);
        var animator = panel.SceneObject.AddComponent<Animator>();
        WindowAnimation.Setup(animator,
            new TweenClip { Duration = 0.2f, AlphaFrom = 0, AlphaTo = 1, ScaleFrom = new(0.3f), ScaleTo = new(1) },
            new TweenClip { Duration = 0.2f, AlphaFrom = 1, AlphaTo = 0, ScaleFrom = new(1), ScaleTo = new(0.3f) });
        var menu = root.AddComponent<QzMapContextMenu>();
        menu.animator = animator;
        var clip = Resources.Load<AudioClip>("UI/click");
        for (int i = 0; i < MenuMissions.Length; i++)
        {
            var action = MenuMissions[i];
            string name = action == ActionType.DIPLOMAT ? "diplomat" : "lobbyst";
            var image = Ui.Image(panel.SceneObject, "Entry" + action, Color.White).At(7 + i * 72, 5, 64, 64);
            image.PreserveAspect = true;
            var item = image.SceneObject.AddComponent<QzMapContextMenuItem>();
            item.actionType = action;
            item.image = image;
            item.spriteNormal = Engine.Rendering.Sprite.Load("UI/menu_" + name);
            item.spriteDisabled = Engine.Rendering.Sprite.Load("UI/menu_" + name + "_off");
            item.click = image.SceneObject.AddComponent<AudioSource>();
            item.click.Clip = clip;
            menu.menuItems.Add(item);
        }
        return menu;
    }
}
