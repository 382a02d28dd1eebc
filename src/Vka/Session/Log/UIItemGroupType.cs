namespace Vka.Session.Log;

/// <summary>The icon of a hint.</summary>
public enum UIItemGroupType
{
    INFORMATION = 0,
    UI = 1,
    ACTION = 2,
}
