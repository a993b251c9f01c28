/*
 * Judges the device from its reported memory, graphics name and render target count, each time a
 * property is read.
 */
namespace Downspire;

/// <summary>What the device can be asked to draw.</summary>
public static class Util
{
    private const int EnoughMegabytes = 3000;

    private static readonly string[] CrappyGPUs =
    [
        "Mali400", "Adreno306", "MaliT720", "Adreno305", "Mali450", "Adreno405", "MaliT760", "Adreno304",
        "PowerVRSGX544", "MaliT830", "PowerVRG62xx", "Adreno505", "VivanteGC1000", "Adreno320", "VideocoreIV", "MaliT624",
        "VivanteGC7000", "PowerVRSGX540", "Adreno203", "MaliT628", "PowerVRSGX531", "Adreno200", "MaliT622", "PowerVRG64xx",
        "Adreno225", "Tegra2", "Adreno308", "VivanteGC2000", "Adreno220", "MaliG71", "Mali300", "Adreno205",
    ];

    /// <summary>
    /// Either test is enough: 2999 MB is low on any chip, while 3000 MB passes unless the name
    /// contains a listed entry. A null name matches none, so memory alone decides.
    /// </summary>
    public static bool IsLowPerformanceDevice =>
        Device.MemoryMegabytes < EnoughMegabytes || CrappyGPUs.Any(chip => Device.GraphicsName?.Contains(chip) == true);

    /// <summary>
    /// A null name does not rule the targets out.
    /// </summary>
    public static bool UseMultipleRenderTargets =>
        Device.RenderTargetCount >= 2 && Device.GraphicsName?.StartsWith("Mali-", StringComparison.Ordinal) != true;

    public static bool IsIPhoneX => false;
}
