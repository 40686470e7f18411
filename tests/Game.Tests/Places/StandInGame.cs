using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// The real game screen started at a place from a saved state, for the place tests. Places that are
/// not built yet are stood in for by an empty place, so a move out of a range can be seen to arrive.
/// </summary>
public sealed record StandInGame(EngineRuntime Runtime, GamesceneController Controller)
{
    /// <summary>Stands in for a place that is not built: it only receives its messages.</summary>
    private sealed class StandIn : Component
    {
        public void StartPlace()
        {
        }

        public void EndPlace()
        {
        }
    }

    public int Current => Controller.currentPlace;

    public Place Here => Controller.places[Current]!.GetComponent<Place>()!;

    public int FlagValue(int i) => FlagController.Instance!.retFlagNo(i);

    /// <summary>Taps tap area K of the current place, as the tap rule hands it over.</summary>
    public void Tap(int tapArea)
    {
        var here = Here;
        here.doGimmick(here.tapAreas[tapArea]);
    }

    /// <summary>Selects a carried item in the inventory bar, as tapping its box does.</summary>
    public void Select(int item) => Runtime.Scenes.FindObjectOfType<ItemController>()!.selectItem1 = item;

    /// <summary>The pictures of place <paramref name="place"/> held in memory.</summary>
    public IEnumerable<string> Loaded(int place) =>
        Runtime.Resources.LoadedPaths.Where(p => p.StartsWith($"roomBG/place{place}/", StringComparison.Ordinal));

    public static StandInGame Start(int place, params (int Flag, int Value)[] flags) => Start(place, [], flags);

    public static StandInGame Start(int place, int[] carried, params (int Flag, int Value)[] flags) => Start(place, carried, flags, null);

    /// <summary>The game started at <paramref name="place"/> with these flags and these items carried, its pictures from <paramref name="pictures"/> (tiny ones when none).</summary>
    public static StandInGame Start(int place, int[] carried, (int Flag, int Value)[] flags, ISpriteSource? pictures)
    {
        var values = new int[FlagController.FlagCount];
        foreach (var (f, v) in flags)
        {
            values[f] = v;
        }
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(SaveKeys.GimmickFlags, IntListText.Write(values));
        prefs.SetString(SaveKeys.Items, IntListText.Write(carried));
        prefs.SetInt(SaveKeys.CurrentPlace, place);
        prefs.SetInt(SaveKeys.FirstBoot, 1);
        var rt = TestRuntime.With(GameScreen.Build, prefs, pictures);
        rt.Frames(1);
        var controller = rt.Scenes.FindObjectOfType<GamesceneController>()!;
        for (var n = 0; n < controller.places.Length; n++)
        {
            if (controller.places[n] is null)
            {
                var host = new GameObject($"standIn{n}");
                host.AddComponent(new StandIn());
                controller.places[n] = host;
            }
        }
        Assert.Equal(place, controller.currentPlace);
        return new StandInGame(rt, controller);
    }
}
