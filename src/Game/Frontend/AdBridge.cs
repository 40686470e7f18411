using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>Reaches the ad bridge on the scene object "Admob" by message, as the boot and title screens do.</summary>
public static class AdBridge
{
    public static void Init(EngineRuntime runtime)
    {
        var admob = runtime.Scenes.Find("Admob");
        if (admob is null || !admob.SendMessage("AdmobInit"))
        {
            Log.Warn("no ad bridge to start");
        }
    }
}
