using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Places.Layout;

/// <summary>
/// What the bar's things say when they are tapped and give nothing, one line each in both
/// languages with a sound. A thing seen in several places says the same line everywhere.
/// </summary>
public static class CaptionLines
{
    /// <summary>The cabinet's lock cover and compartment door, until the rack is solved.</summary>
    public static readonly Caption Locked = new("しっかり鍵がかかっている。", "Locked tight.", ClipNames.DoorRattle);

    /// <summary>The stall doors of both washrooms, their indicators green.</summary>
    public static readonly Caption StallStuck = new("「空き」なのに、扉はびくともしない。", "Vacant, but the door will not budge.", ClipNames.DoorRattle);

    public static readonly Caption JukeboxButtons = new("電源が入っていないので鳴らない。", "It will not play without power.", ClipNames.DeadButton);

    public static readonly Caption PianoSheet = new("布の下は、古いピアノだけ。", "Just an old piano under the dust sheet.", ClipNames.SoftTap);

    /// <summary>The telephone's keys while no coin is in.</summary>
    public static readonly Caption NeedsCoin = new("まずコインを入れないと。", "It needs a coin first.", ClipNames.DeadButton);

    /// <summary>The telephone's keys once the right number was dialled.</summary>
    public static readonly Caption CallMade = new("電話はもう済んだ。", "The call has been made.", ClipNames.DeadButton);

    public static readonly Caption Umbrella = new("ただの傘だ。", "Just an umbrella.", ClipNames.SoftTap);

    public static readonly Caption Coat = new("ポケットは空っぽだ。", "Its pockets are empty.", ClipNames.SoftTap);

    public static readonly Caption Bell = new("チーン！……誰も来ない。", "Ding! Nobody comes.", ClipNames.CounterBell);

    public static readonly Caption Glasses = new("きれいに重ねられたグラス。", "Clean glasses, neatly stacked.", ClipNames.GlassClink);

    public static readonly Caption ShipInBottle = new("帆をいっぱいに張った小さな帆船。", "A tiny clipper under full sail.", ClipNames.GlassClink);

    public static readonly Caption Pencil = new("短くなった鉛筆。書くことはない。", "A pencil stub. Nothing to write.", ClipNames.SoftTap);

    public static readonly Caption RubberBands = new("伸びきった輪ゴム。", "Slack old rubber bands.", ClipNames.SoftTap);

    public static readonly Caption BottleOpener = new("ただの栓抜きだ。", "Only a bottle opener.", ClipNames.SoftTap);

    public static readonly Caption Matchbooks = new("使い切ったマッチ。", "Used-up matchbooks.", ClipNames.SoftTap);

    public static readonly Caption Ledgers = new("古い帳簿。ツケの記録ばかりだ。", "Old ledgers, full of bar tabs.", ClipNames.SoftTap);

    public static readonly Caption Tools = new("ドライバーとペンチ。今は使わない。", "Screwdrivers and pliers: no use now.", ClipNames.SoftTap);

    public static readonly Caption Feather = new("お守りに留めた羽根のようだ。", "A feather, pinned up for luck.", ClipNames.SoftTap);

    public static readonly Caption Chalk = new("使いかけの青いチョーク。", "A worn cube of blue cue chalk.", ClipNames.SoftTap);

    public static readonly Caption PaperClips = new("ただのクリップ。", "Just paper clips.", ClipNames.SoftTap);

    public static readonly Caption String = new("もつれたひもの玉。", "A tangled ball of string.", ClipNames.SoftTap);
}
