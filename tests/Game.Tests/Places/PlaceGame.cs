using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// The real game screen resumed at one place with the given flags, for what the scripted plays
/// cannot see: sounds that must not play, pictures that must not stay loaded.
/// </summary>
public sealed class PlaceGame
{
    public PlaceGame(PlaceId place, params (Flag Flag, int Value)[] flags)
        : this(place, [], flags)
    {
    }

    /// <summary>Resumed at <paramref name="place"/> with these flags and these items carried.</summary>
    public PlaceGame(PlaceId place, Item[] carried, params (Flag Flag, int Value)[] flags)
    {
        var prefs = SavedGame.At(place, flags);
        prefs.SetString(SaveKeys.Items, string.Concat(carried.Select(v => (int)v + ",")));
        // No music: the sounds a place test listens to are its effects.
        Runtime = TestRuntime.Game(prefs, music: []);
        Runtime.OnClipStarted(Sounds.Add);
        Runtime.Frames(1);
    }

    public EngineRuntime Runtime { get; }

    public List<string> Sounds { get; } = [];

    public GameScreenController Controller => Runtime.Scenes.FindObjectOfType<GameScreenController>()!;

    public MoveButtons MoveButtons => Runtime.Scenes.FindObjectOfType<MoveButtons>()!;

    public int Flag(Flag flag) => Controller.Progress.Get(flag);

    /// <summary>The current place.</summary>
    public Place Here => Controller.Places[(int)Controller.CurrentPlace];

    public InventoryBar Items => Runtime.Scenes.FindObjectOfType<InventoryBar>()!;

    /// <summary>Selects a carried item in the inventory bar, as tapping its box does (or none).</summary>
    public void Select(Item? item) => Items.Selected = item;

    public IEnumerable<string> Loaded(int place) =>
        Runtime.Resources.LoadedPaths.Where(p => p.StartsWith($"roomBG/place{place}/", StringComparison.Ordinal));

    /// <summary>Taps tap area K of the current place with item <paramref name="selected"/> selected (or none).</summary>
    public void Tap(int tapArea, Item? selected)
    {
        Select(selected);
        Tap(tapArea);
    }

    /// <summary>Taps tap area K of the current place, as the tap rule hands it over.</summary>
    public void Tap(int tapArea)
    {
        var spot = Runtime.Scenes.Find("tapArea" + tapArea);
        Assert.NotNull(spot);
        Here.Tap(spot);
        Runtime.Frames(1);
    }
}
