namespace Vka.Model;

/// <summary>Placeholder names filled in news texts.</summary>
public static class PARAM
{
    public const string LOCATION = "#LOCATION";
    public const string COUNTRY = "#COUNTRY";
    public const string COUNT = "#COUNT";
}
