using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Ads;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>Reaches the ad bridge on the scene object "Admob", as the boot and title screens do.</summary>
public static class AdBridge
{
    public static void Init(EngineRuntime runtime)
    {
        var bridge = runtime.Scenes.Find("Admob")?.GetComponent<AdmobController>();
        if (bridge is null)
        {
            Log.Warn("no ad bridge to start");
            return;
        }
        bridge.AdmobInit();
    }
}
