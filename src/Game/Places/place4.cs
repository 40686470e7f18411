/*
 * Shows the counter's end with up to three overlays, for the mug, the loose plug and the unapplied
 * glue, each chosen from a saved flag when the place starts. Taps look up their destination in
 * TapTargets, except area 5, which has its own path because it shares a destination with area 2
 * but saves another view.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The end of the counter: coasters 2 to 5, the board, the shooting gallery and the side room.</summary>
public sealed class place4 : Place
{
    /// <summary>Where tap areas 0 to 6 lead; tap area 5 is the board seen straight on.</summary>
    private static readonly int[] TapTargets = [70, 31, 21, 7, 15, 21, 28];

    public place4() : base(4, OverlayForm.Array, 3)
    {
        leftMovePlaceNo = 66;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 3;
    }

    public override void StartPlace()
    {
        LoadBackground();
        var m = Flag(Flags.MugPosition);
        if (m >= 2)
        {
            // Mug positions 2 to 5 become overlays 0 to 3, so m = 5 gives overlay 3 with diff3.
            // Overlays 4 and 5 belong to glue and plug, so a position above 5 would collide with
            // them.
            LoadOverlay(0, m - 2, BgPath + "diff" + (m - 2));
        }
        var plugOut = Flag(Flags.PlugInSocket) == 0;
        var glueNotApplied = Flag(Flags.GlueApplied) == 0;
        if (plugOut)
        {
            LoadOverlay(1, 5, BgPath + "diff5");
        }
        if (glueNotApplied)
        {
            LoadOverlay(2, 4, BgPath + "diff4");
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlays(0, 5);
        ShowTapAreas(0, 6);
        if (m >= 2)
        {
            ShowOverlay(m - 2);
        }
        ShowOverlay(5, plugOut);
        ShowOverlay(4, glueNotApplied);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 5)
        {
            // Handled ahead of the table, since gimmick1 would save board view 2 for destination
            // 21.
            gimmick2();
        }
        else if (tapArea is >= 0 and <= 6)
        {
            gimmick1(TapTargets[tapArea]);
        }
    }

    private void gimmick1(int _val)
    {
        if (_val == 15)
        {
            SaveFlag(Flags.CoasterShown, 2);
        }
        else if (_val == 21)
        {
            SaveFlag(Flags.BoardView, 2);
        }
        MovePlace(_val);
    }

    private void gimmick2()
    {
        SaveFlag(Flags.BoardView, 0);
        MovePlace(21);
    }
}
