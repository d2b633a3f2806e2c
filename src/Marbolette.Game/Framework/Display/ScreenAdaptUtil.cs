/*
 * Answers whether the screen has a cut-out and how large it is. The maker comes from matching
 * Helper's model text against known names; for two makers the size is asked of Helper, for two it
 * is a constant. Without a Helper the maker is NONE, and the answers are false and 0.
 */
using static Marbolette.Game.Framework.ManufacturerType;

namespace Marbolette.Game.Framework;

/// <summary>Finds the cut-out in the screen, on a device that can tell. A desktop window has none.</summary>
public static class ScreenAdaptUtil
{
    public const int StandDpi = 160;

    private const int OppoCutout = 80;
    private const int VivoCutout = 32;

    /// <summary>
    /// The first match wins, so the order matters for a model text that holds two names.
    /// </summary>
    private static readonly ManufacturerType[] _knownMakers = [SAMSUNG, HUAWEI, VIVO, OPPO, XIAOMI];

    public static ICutoutHelper? Helper { get; set; }

    public static ManufacturerType manufacturer =>
        _knownMakers.FirstOrDefault(maker => Helper?.DeviceModel.Contains($"{maker}", StringComparison.OrdinalIgnoreCase) == true);

    /// <summary>
    /// Helper cannot be null at the question, since without it the maker is NONE and the test stops
    /// earlier.
    /// </summary>
    public static bool HasCutoutInScreen => manufacturer is HUAWEI or XIAOMI or OPPO or VIVO && Ask(Helper!.HasNotch);

    /// <summary>In pixels.</summary>
    public static int CutoutSize => manufacturer switch
    {
        HUAWEI or XIAOMI => Ask(Helper!.GetNotchSize),
        OPPO => OppoCutout,
        VIVO => VivoCutout,
        _ => 0,
    };

    /// <summary>
    /// A helper that throws counts as no cut-out: false or 0, with a warning in the log.
    /// </summary>
    private static T Ask<T>(Func<ManufacturerType, T> question)
        where T : struct
    {
        try
        {
            return question(manufacturer);
        }
        catch (Exception error)
        {
            Log.Warn($"The device did not tell of its cut-out: {error.Message}");
            return default;
        }
    }
}
