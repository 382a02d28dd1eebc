using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

// Country colours, the country tap with its pop-up, flashes and blinks.
public partial class QzMapController
{
    public static readonly Color DangerLow = Color.FromFloats(0.78431374f, 1, 0.043137256f);
    public static readonly Color DangerHigh = Color.FromFloats(1, 0.3254902f, 0.3254902f);
    public static readonly Color NoDataColor = Color.Gray;
    public const float BlinkSeconds = 0.5f;

    /// <summary>The colour of a country in the current scheme.</summary>
    public Color countryColor(MQzCountry country) =>
        colors.CountryColor(country, mapColoring, code => presenter?.ProgressEnabled(code) ?? false, QzGlobal.Prefs.Reputation);

    public override QzMapColoringScheme GetColoring() => mapColoring;

    public override void PaintCountries()
    {
        if (Map == null || Repo == null) return;
        Map.HideAllCountrySurfaces();
        foreach (var country in Repo.GetAllCountriesWithInactive(3)) PaintCountry(country);
    }

    public override void PaintCountry(MQzCountry country)
    {
        FollowJoined(country);
        if (Map == null || country.mapId <= 0) return;
        Map.PaintCountry((int)country.mapId, true, countryColor(country), selectedCountryTexture, true);
        if (Map.GetCountry((int)country.mapId) is { } c) c.LabelVisible = false;
    }

    public override void HideCountryLabel(MQzCountry country)
    {
        if (Map?.GetCountry((int)country.mapId) is { } c) c.LabelVisible = false;
    }

    public override void IgnoreNextCountryClick() => ignoreNextCountryClick = true;

    public override void FlashColorOnCountry(long countryId, Color color, float time, bool countryInVKA)
    {
        if (Map == null || countryId <= 0) return;
        Map.PaintCountry((int)countryId, true, color, filterCountryTexture, true);
        if (Map.GetCountry((int)countryId) is { } c) c.LabelVisible = true;
    }

    /// <summary>Black when danger rose or reputation fell, white when danger fell or reputation rose; shown for half a second.</summary>
    public override void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange)
    {
        Color? colour = dangerChange > 0 || reputationChange < 0 ? Color.Black
            : dangerChange < 0 || reputationChange > 0 ? Color.White : null;
        if (colour is not Color c || country.mapId <= 0) return;
        FlashColorOnCountry(country.mapId, c, BlinkSeconds, country.inVKA);
        StartRoutine(RepaintAfterBlink(country));
    }

    private IEnumerator RepaintAfterBlink(MQzCountry country)
    {
        yield return new WaitForRealSeconds(BlinkSeconds);
        PaintCountry(WithStocks(country));
    }

    // The country as stored now, with its stocks, so the resources scheme reads it right.
    private MQzCountry WithStocks(MQzCountry country) => Repo?.GetCountryById(country.code, 3) ?? country;

    public override void OnCountryClick(int country, int region) => CountryInfo(country);

    /// <summary>Fills the pop-up with the tapped country, repaints the country tapped before and flashes this one.</summary>
    public void CountryInfo(int index)
    {
        var popup = countryPopup;
        if (index < 0)
        {
            if (popup == null) return;
            popup.country = null;
            popup.SetText(popup.name, "", Color.White);
            string noData = QzLoc.L("NO DATA");
            popup.SetText(popup.reputationText, noData, NoDataColor);
            popup.SetText(popup.dangerLevelText, noData, NoDataColor);
            popup.SetText(popup.incidentsText, noData, NoDataColor);
            popup.SetText(popup.fatalitiesText, "--", NoDataColor);
            popup.SetText(popup.injuriesText, "--", NoDataColor);
            popup.Show();
            return;
        }
        var stored = Repo?.GetCountryByMapId(index);
        if (stored == null)
        {
            DevLog.Info("unknown country: " + index.ToString(CultureInfo.InvariantCulture));
            popup?.Show();
            return;
        }
        if (popup != null) FillPopup(popup, stored, index);
        if (lastClickedCountry != null) PaintCountry(WithStocks(lastClickedCountry));
        lastClickedCountry = stored;
        FlashColorOnCountry(stored.mapId, Color.White, 2, stored.inVKA);
        popup?.Show();
    }

    /// <summary>After a mission: the country shown in the pop-up is tapped again (figures, buttons); another is repainted as stored.</summary>
    public void RefreshCountry(MQzCountry country, bool shown)
    {
        if (shown && country.mapId > 0) CountryInfo((int)country.mapId);
        else PaintCountry(WithStocks(country));
    }

    // The country panel showing a country that has joined the agency since shows its member figures.
    private void FollowJoined(MQzCountry country)
    {
        if (!country.inVKA || countryPopup is not { } popup || popup.country is not { inVKA: false } shown || shown.code != country.code) return;
        var stored = Repo?.GetCountryById(country.code, 0);
        if (stored is not { inVKA: true }) return;
        FillPopup(popup, stored, (int)stored.mapId);
        // Its mission buttons and resource rows follow too; a closed panel stays closed.
        if (popup.SceneObject.ActiveSelf) popup.Show();
    }

    private void FillPopup(QzCountryPopupController popup, MQzCountry c, int index)
    {
        popup.country = c;
        if (c.inVKA)
        {
            popup.SetText(popup.name, QzLoc.L(c.name), Color.White);
            popup.SetText(popup.reputationText, c.reputation.ToString(CultureInfo.InvariantCulture), Color.White);
        }
        else
        {
            popup.SetText(popup.name, QzLoc.L(Map?.GetCountry(index)?.Name ?? c.name), Color.White);
            popup.SetText(popup.reputationText, QzLoc.L("NO DATA"), Color.White);
        }
        popup.SetText(popup.dangerLevelText, QzLoc.L(DangerText(c.dangerLevel)), Color.Lerp(DangerLow, DangerHigh, c.dangerLevel / 100f));
        popup.SetText(popup.incidentsText, S(c.incidents), Color.White);
        popup.SetText(popup.fatalitiesText, S(c.fatalities), Color.White);
        popup.SetText(popup.injuriesText, S(c.injuries), Color.White);
    }

    /// <summary>"LOW" up to 20, "MODERATE" up to 50, else "HIGH" (keys, not yet translated).</summary>
    public static string DangerText(int dangerLevel) => dangerLevel <= 20 ? "LOW" : dangerLevel <= 50 ? "MODERATE" : "HIGH";

    /// <summary>Up to 10000 the plain number; above, thousands and "K" (12345 is 12K).</summary>
    public static string S(long n) => n <= 10000 ? n.ToString(CultureInfo.InvariantCulture) : (n / 1000).ToString(CultureInfo.InvariantCulture) + "K";
}
