using Vka.Model;

namespace Vka.Session;

/// <summary>A country mission's bar: it runs for the duration, rolls at its end and calls one of the handlers.</summary>
public interface IQzMissionBar
{
    void Show(MQzCountry country, float duration, int successLevel, Action<MQzCountry, ActionType> onSuccess,
        Action<MQzCountry, ActionType> onFail);

    void Hide();
}
