using System.Collections.Concurrent;

namespace BilliardBarEscape.Engine;

/// <summary>What a notice tells the player.</summary>
public enum NoticeKind
{
    /// <summary>The save could not be read and was kept aside (its file name, or empty when it could not be moved); a new game begins.</summary>
    SaveSetAside,

    /// <summary>No browser opened a link (its address).</summary>
    LinkNotOpened,
}

/// <summary>Something that happened outside the game's own steps that the player should be told, with what it is about.</summary>
public readonly record struct Notice(NoticeKind Kind, string Detail);

/// <summary>
/// Notices waiting to be shown, in the order they came. Any thread may post (a browser's helper
/// exits on a thread of its own); the game takes them in its frame and words them in its language.
/// </summary>
public sealed class PlayerNotices
{
    private readonly ConcurrentQueue<Notice> _waiting = new();

    public void Post(Notice notice)
    {
        Log.Info($"notice for the player: {notice.Kind} {notice.Detail}");
        _waiting.Enqueue(notice);
    }

    public bool TryTake(out Notice notice) => _waiting.TryDequeue(out notice);
}
