namespace BilliardBarEscape.Game.Play;

/// <summary>What one line of a play does while the game runs, read from its words when the play is loaded.</summary>
public abstract record PlayCommand
{
    /// <summary>Press and release on the centre of the shown object or control.</summary>
    public sealed record Tap(string Name) : PlayCommand;

    /// <summary>Press and release at a point of the place picture (768 x 1024, origin top left), whatever lies there.</summary>
    public sealed record TapAt(float X, float Y) : PlayCommand;

    public sealed record Press(string Name) : PlayCommand;

    public sealed record Release(string Name) : PlayCommand;

    /// <summary>Move the pointer onto the centre of the shown object or control, without pressing.</summary>
    public sealed record Point(string Name) : PlayCommand;

    /// <summary>A key pressed and released (<see cref="Up"/> false: held down; <see cref="Down"/> false: let go).</summary>
    public sealed record Key(string Name, bool Down, bool Up) : PlayCommand;

    /// <summary>A game controller plugged in (true) or out.</summary>
    public sealed record PadPlug(bool Plugged) : PlayCommand;

    /// <summary>A controller's button pressed and released, or its stick pushed one way and let go ("StickLeft").</summary>
    public sealed record Pad(string Button) : PlayCommand;

    /// <summary>Tap the item's box as a player would: open the bar, turn its pages.</summary>
    public sealed record SelectItem(int Item) : PlayCommand;

    public sealed record Slide(string Name, float Value) : PlayCommand;

    public sealed record Wait(float Seconds) : PlayCommand;

    /// <summary>Run frames until the expectation holds; it fails when it still does not after <see cref="Seconds"/>.</summary>
    public sealed record WaitUntil(Expectation What, float Seconds) : PlayCommand;

    /// <summary>The window loses (true) or regains (false) the focus.</summary>
    public sealed record Focus(bool Lost) : PlayCommand;

    /// <summary>Write a flag through the progress store during the run, as a place would.</summary>
    public sealed record SetFlag(int Flag, int Value) : PlayCommand;

    public sealed record Expect(Expectation What) : PlayCommand;

    /// <summary>From now on every video load fails, as the settings' FailToLoad does.</summary>
    public sealed record AdsFailToLoad : PlayCommand;

    public sealed record Screenshot(string File) : PlayCommand;

    /// <summary>The opening of most plays: the title's start button once it shows, then the game screen once it has started.</summary>
    public sealed record StartGame : PlayCommand;
}

/// <summary>What an "expect" (or "wait-until") line looks at.</summary>
public abstract record Expectation
{
    public sealed record Place(int Number) : Expectation;

    public sealed record Flag(int Index, int Value) : Expectation;

    /// <summary>An item carried (<see cref="Carried"/> true) or not.</summary>
    public sealed record Item(int Number, bool Carried) : Expectation;

    /// <summary>The item selected in the bar; none for no selection.</summary>
    public sealed record Selected(int? Number) : Expectation;

    public sealed record Screen(string Name) : Expectation;

    public sealed record Shown(string Name, bool Visible) : Expectation;

    /// <summary>The picture an object shows: a resource path, or none.</summary>
    public sealed record Sprite(string Name, string? Path) : Expectation;

    public sealed record Text(string Name, string Value) : Expectation;

    public sealed record Hint(int Number, bool Unlocked) : Expectation;

    public sealed record Pref(string Key, string Value) : Expectation;

    /// <summary>A clip started (<see cref="Heard"/> true) or not since the last sound line.</summary>
    public sealed record Sound(string Clip, bool Heard) : Expectation;

    /// <summary>The music playing now; none for silence.</summary>
    public sealed record Music(string? Clip) : Expectation;

    public sealed record Url(string Value, bool Exact) : Expectation;

    /// <summary>A line containing the text written (<see cref="Written"/> true) or not since the line the last log line found.</summary>
    public sealed record Log(string Value, bool Written) : Expectation;

    public sealed record Light(float Intensity) : Expectation;

    /// <summary>The control the keyboard's ring is on; none for no ring.</summary>
    public sealed record Focus(string? Name) : Expectation;

    public sealed record Outlined(string Name, bool Drawn) : Expectation;

    /// <summary>"music" or "effects".</summary>
    public sealed record Volume(string Channel, float Value) : Expectation;

    /// <summary>Where the window stands, or none for full screen.</summary>
    public sealed record Window((int Left, int Top, int Width, int Height)? Placement) : Expectation;

    /// <summary>The pointer shows a hand (a press would do something there) or the arrow.</summary>
    public sealed record Cursor(bool Hand) : Expectation;

    /// <summary>The control drawn lit under the pointer; none for none.</summary>
    public sealed record Hover(string? Name) : Expectation;
}
