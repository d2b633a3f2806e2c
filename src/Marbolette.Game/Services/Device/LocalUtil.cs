namespace Marbolette.Game.Services;

/// <summary>The player's country.</summary>
public static class LocalUtil
{
    /// <summary>The device's country code; empty when it has none or cannot be asked.</summary>
    public static string CurCountryCode
    {
        get
        {
            try
            {
                return OutsideServices.Current.Device.CountryCode;
            }
            catch (Exception)
            {
                return "";
            }
        }
    }

    /// <summary>The device's country code, or else the one that its language suggests.</summary>
    public static string CurFixedCountryCode => CurCountryCode is { Length: > 0 } code ? code : Lang2CountryCode();

    public static string Lang2CountryCode() => GameLoop.Host.Locale.ToLowerInvariant().Split('-', '_') switch
    {
        ["ru", ..] => "RU",
        ["pt", ..] => "BR",
        ["ko", ..] => "KR",
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "",
        ["zh", ..] => "CN",
        _ => "",
    };
}
