/*
 * Tests FilePreferenceStore on real files in a temporary folder, and on a disk in memory where the
 * room has to run out. Many tests change one store, flush it and open a second one on the same
 * path, so the values they read have come through the file and not from the first store's memory.
 * The tests of saving without a flush read the JSON itself with OnDisk and poll it through
 * WaitFor. The tests of damaged saves write the file first, because the constructor is what reads
 * it and sets it aside.
 */
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a folder of its
    /// own and Dispose deletes it afterwards.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("bbe-prefs-").FullName;

    private string File1 => Path.Combine(_dir, "prefs.json");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        var store = new FilePreferenceStore(File1);
        store.SetInt("currentPlace", 12);
        store.SetFloat("bslider", 1.5f);
        store.SetString("itemFlag", "3,14,26,");
        store.Flush();

        var again = new FilePreferenceStore(File1);
        Assert.Equal(12, again.GetInt("currentPlace"));
        Assert.Equal(1.5f, again.GetFloat("bslider"));
        Assert.Equal("3,14,26,", again.GetString("itemFlag"));
        // A key read as another type gives the default, as the phone's store does.
        Assert.Equal(-1, again.GetInt("bslider", -1));
        Assert.Equal("x", again.GetString("currentPlace", "x"));
        // A finished save leaves no temporary file beside the real one.
        Assert.False(File.Exists(File1 + ".tmp"));
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_is_still_read()
    {
        // This encoding puts the bytes EF BB BF before the opening brace. They are not part of the
        // JSON, and must not make the save count as damaged.
        File.WriteAllText(File1, "{\"ints\": {\"currentPlace\": 7}}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var store = new FilePreferenceStore(File1);
        Assert.Null(store.SetAsidePath);
        Assert.Equal(7, store.GetInt("currentPlace"));
    }

    [Fact]
    public void A_change_reaches_the_file_within_half_a_second_without_a_flush()
    {
        var store = new FilePreferenceStore(File1);
        store.SetInt("a", 1);
        // Puts a known old value on disk, which the check right after the next change can still
        // find there.
        store.Flush();
        var changed = System.Diagnostics.Stopwatch.StartNew();
        store.SetInt("a", 2);
        store.SetString("b", "x");
        // The frame that made the change does not wait for the disk.
        Assert.Equal(1, OnDisk(File1, "ints", "a"));
        // Both changes must be there in the same look at the file. The stopwatch started above
        // serves the failure message alone.
        Assert.True(WaitFor(() => OnDisk(File1, "ints", "a") is 2 && OnDisk(File1, "strings", "b") is "x", TimeSpan.FromSeconds(0.5)),
            $"not on disk after {changed.ElapsedMilliseconds} ms");
    }

    /// <summary>
    /// The halves of one action within a held frame (a flag, then the item it gives) never reach the
    /// disk apart: a save asked for mid-frame waits for the release and writes the whole.
    /// </summary>
    [Fact]
    public void A_save_asked_for_while_the_store_is_held_writes_both_halves_after_the_release()
    {
        var store = new FilePreferenceStore(File1);
        store.SetString("itemFlag", "");
        store.Flush();
        store.HoldWrites();
        store.SetString("gimmickFlag", "1,");
        store.Save();
        // The wait is expected to run out: the key has to stay absent for the full 0.3 seconds,
        // not just at one glance.
        Assert.False(WaitFor(() => OnDisk(File1, "strings", "gimmickFlag") is not null, TimeSpan.FromSeconds(0.3)), "half an action on disk");
        store.SetString("itemFlag", "5,");
        store.ReleaseWrites();
        // Held again at once, as the next frame would do. The save owed from the release must
        // still go out during this new hold, with the values as they were at the release.
        store.HoldWrites();
        // The next frame's change is not in the copy the release left.
        store.SetString("itemFlag", "5,6,");
        Assert.True(WaitFor(() => OnDisk(File1, "strings", "itemFlag") is "5,", TimeSpan.FromSeconds(0.5)), "the whole action did not follow the release");
        Assert.Equal("1,", OnDisk(File1, "strings", "gimmickFlag"));
        store.ReleaseWrites();
        // No save is asked for after this change; the release alone has to be enough for it to
        // reach the disk.
        Assert.True(WaitFor(() => OnDisk(File1, "strings", "itemFlag") is "5,6,", TimeSpan.FromSeconds(0.5)), "the later change was lost");
    }

    /// <summary>What the file on disk holds under a key right now, as a kill would leave it.</summary>
    public static object? OnDisk(string file, string section, string key)
    {
        if (!File.Exists(file))
        {
            return null;
        }
        // A missing section or key gives null, the same as a missing file. Text that is not whole
        // JSON makes Parse throw, so a half-written save would fail the calling test rather than
        // pass for an absent key.
        var value = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))?[section]?[key];
        // Sections other than "strings" are read as whole numbers, so this does not serve for a
        // fraction under "floats".
        return value is null ? null : section == "strings" ? value.GetValue<string>() : value.GetValue<int>();
    }

    /// <summary>
    /// Polls every 10 ms and tells by its result whether the condition came true in time, so a
    /// caller can also assert that something does not happen. The condition is tried before the
    /// clock is looked at, so it runs at least once even with a limit of zero.
    /// </summary>
    public static bool WaitFor(Func<bool> condition, TimeSpan within)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > within)
            {
                return false;
            }
            Thread.Sleep(10);
        }
        return true;
    }

    [Fact]
    public void A_full_disk_keeps_the_last_good_save_and_the_next_change_tries_again()
    {
        var disk = new FakeDisk();
        const string path = "/save/prefs.json";
        var store = new FilePreferenceStore(path, disk);
        store.SetInt("currentPlace", 12);
        store.Flush();
        var good = disk.Files[path];
        Assert.False(store.SaveFailing);

        // Too little room for the save: the write stores ten bytes and then throws.
        disk.Free = 10;
        store.SetInt("currentPlace", 13);
        store.Flush();
        Assert.True(store.SaveFailing);
        // The half-written bytes must not have reached the real path, and the temporary file that
        // took them must be gone.
        Assert.Equal(good, disk.Files[path]);
        Assert.DoesNotContain(path + ".tmp", disk.Files.Keys);
        // The first store still holds 13 in memory, while the disk has the last save that worked.
        Assert.Equal(12, new FilePreferenceStore(path, disk).GetInt("currentPlace"));

        disk.Free = long.MaxValue;
        // Changing another key is what sets off the new attempt, with no flush. It has to carry
        // the 13 that failed to go out before.
        store.SetInt("gimmick", 1);
        Assert.True(WaitFor(() => !store.SaveFailing, TimeSpan.FromSeconds(1)));
        var again = new FilePreferenceStore(path, disk);
        Assert.Equal(13, again.GetInt("currentPlace"));
        Assert.Equal(1, again.GetInt("gimmick"));
        Assert.DoesNotContain(path + ".tmp", disk.Files.Keys);
    }

    /// <summary>A disk in memory with a given free room: a write that does not fit fails half-way, as a full disk does.</summary>
    private sealed class FakeDisk : IStoreFiles
    {
        /// <summary>
        /// The store also saves without a flush, while the test goes on, so its calls can come from
        /// another thread.
        /// </summary>
        private readonly object _gate = new();

        public Dictionary<string, byte[]> Files { get; } = [];

        /// <summary>
        /// Room for each single write, compared with that write's length alone. Files already
        /// stored do not use it up.
        /// </summary>
        public long Free { get; set; } = long.MaxValue;

        public (StoreEntryKind Kind, long Length) Probe(string path)
        {
            lock (_gate)
            {
                return Files.TryGetValue(path, out var b) ? (StoreEntryKind.File, b.Length) : (StoreEntryKind.None, 0);
            }
        }

        public Stream OpenRead(string path)
        {
            lock (_gate)
            {
                return new MemoryStream(Files[path]);
            }
        }

        public void WriteNew(string path, byte[] bytes)
        {
            lock (_gate)
            {
                // An existing file is not overwritten, so a temporary file left from a failed save
                // would block a later write to its name.
                if (Files.ContainsKey(path))
                {
                    throw new IOException("File exists");
                }
                // With 10 free and 60 bytes to write, the first 10 are stored and the write then
                // throws. The smaller number is taken before the cast, so the default of
                // long.MaxValue does not overflow the int.
                Files[path] = bytes.AsSpan(0, (int)Math.Min(bytes.Length, Free)).ToArray();
                if (bytes.Length > Free)
                {
                    throw new IOException("No space left on device", 28);
                }
            }
        }

        public void Replace(string source, string destination)
        {
            lock (_gate)
            {
                // An existing destination is overwritten. A missing source throws here, before
                // anything has changed.
                Files[destination] = Files[source];
                Files.Remove(source);
            }
        }

        public bool MoveToFreeName(string source, string destination)
        {
            lock (_gate)
            {
                // A taken name leaves both files as they are and gives false, so the caller can
                // try another name.
                if (Files.ContainsKey(destination))
                {
                    return false;
                }
                // Replace takes the same lock again, which C# allows on the thread that already
                // holds it.
                Replace(source, destination);
                return true;
            }
        }

        public void Delete(string path)
        {
            lock (_gate)
            {
                Files.Remove(path);
            }
        }

        /// <summary>
        /// Files are kept under their full paths, so there are no folders to make.
        /// </summary>
        public void CreateFolder(string path)
        {
        }
    }

    /// <summary>
    /// Broken syntax is not the only damage: valid JSON with a list at the root, a section that is
    /// no object, or a key given twice also costs the whole save.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ints\": 5}")]
    [InlineData("")]
    [InlineData("{\"ints\": {\"currentPlace\": 3, \"currentPlace\": 4}}")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_new(string content)
    {
        File.WriteAllText(File1, content);
        var store = new FilePreferenceStore(File1);
        Assert.False(store.HasKey("currentPlace"));
        Assert.NotNull(store.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        // The damaged file has left the path, so the store can go on and save there as usual.
        store.SetInt("currentPlace", 3);
        store.Flush();
        Assert.Equal(3, new FilePreferenceStore(File1).GetInt("currentPlace"));
    }

    [Fact]
    public void A_save_of_a_later_version_is_read_with_a_line_and_written_back_in_this_games_form()
    {
        File.WriteAllText(File1, """{"version": 2, "ints": {"currentPlace": 7}, "extras": {"new": 1}}""");
        // Capturing must begin before the store is opened, since the line about the version is
        // written while the file is read.
        using var log = new LogCapture();
        var store = new FilePreferenceStore(File1);
        Assert.Null(store.SetAsidePath);
        Assert.Equal(7, store.GetInt("currentPlace"));
        Assert.Contains(log.Lines, l => l.Contains("the save is of version 2", StringComparison.Ordinal));
        store.SetInt("currentPlace", 8);
        store.Flush();
        Assert.Equal(FilePreferenceStore.FormatVersion, System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(File1))!["version"]!.GetValue<int>());
    }

    [Fact]
    public void Unreadable_single_values_are_left_out_and_the_rest_is_kept()
    {
        // In each section one value fits its type. A fraction or text among the ints, text among
        // the floats and a number among the strings are dropped one by one, whereas a whole
        // section of the wrong kind sets the file aside.
        File.WriteAllText(File1, """{"ints": {"a": 1.5, "b": 7, "c": "x"}, "floats": {"f": "NaN", "g": 0.5}, "strings": {"s": 3, "t": "ok"}}""");
        var store = new FilePreferenceStore(File1);
        Assert.Null(store.SetAsidePath);
        Assert.Equal(7, store.GetInt("b"));
        Assert.Equal(0.5f, store.GetFloat("g"));
        Assert.Equal("ok", store.GetString("t"));
        Assert.False(store.HasKey("a") || store.HasKey("c") || store.HasKey("f") || store.HasKey("s"));
    }

    [Fact]
    public void Delete_all_empties_the_store()
    {
        var store = new FilePreferenceStore(File1);
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.DeleteAll();
        store.Flush();
        var again = new FilePreferenceStore(File1);
        Assert.False(again.HasKey("a") || again.HasKey("b"));
    }

    [Fact]
    public void Two_damaged_saves_set_aside_in_one_second_are_both_kept()
    {
        File.WriteAllText(File1, "{ first");
        var first = new FilePreferenceStore(File1).SetAsidePath;
        // The first file has been moved away by then, so this makes a new one. The two openings
        // follow so closely that a name built from the time in seconds could come out the same
        // twice.
        File.WriteAllText(File1, "{ second");
        var second = new FilePreferenceStore(File1).SetAsidePath;
        Assert.NotNull(first);
        Assert.NotEqual(first, second);
        Assert.Equal("{ first", File.ReadAllText(first!));
        Assert.Equal("{ second", File.ReadAllText(second!));
    }

    /// <summary>
    /// A save that is not a regular file of a sane size is set aside unread: a device would fill the
    /// memory, a pipe would hold the start for good.
    /// </summary>
    [SkippableTheory]
    [InlineData("link to /dev/zero")]
    [InlineData("link to /dev/urandom")]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("17 MB file")]
    public void A_save_that_is_not_a_plain_file_is_set_aside_unread(string what)
    {
        // The skip comes before the switch, so mkfifo is not called on other systems.
        Skip.IfNot(OperatingSystem.IsLinux(), "devices and pipes as made on Linux");
        switch (what)
        {
            case "link to /dev/zero":
                File.CreateSymbolicLink(File1, "/dev/zero");
                break;
            case "link to /dev/urandom":
                File.CreateSymbolicLink(File1, "/dev/urandom");
                break;
            case "pipe":
                // The mode is read and write for the owner and read for the rest. mkfifo gives 0
                // when it has made the pipe.
                Assert.Equal(0, MakeFifo(File1, 0b110_100_100));
                break;
            case "folder":
                Directory.CreateDirectory(File1);
                break;
            default:
                using (var big = File.Create(File1))
                {
                    // Sets the length without writing any content: 17 * 1024 * 1024 = 17,825,792
                    // bytes.
                    big.SetLength(17L * 1024 * 1024);
                }
                break;
        }
        // Opened on a task because reading from a pipe without a writer can block for good; the
        // test then fails after ten seconds instead of hanging.
        var open = Task.Run(() =>
        {
            // The counter belongs to the current thread, so both readings must be taken on the
            // thread that runs the constructor.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var store = new FilePreferenceStore(File1);
            return (store, GC.GetAllocatedBytesForCurrentThread() - allocated);
        });
        Assert.True(open.Wait(TimeSpan.FromSeconds(10)), "opening the store hung");
        var (store, bytes) = open.Result;
        // Less than 1 MiB in all shows that the 17 MB were not read into memory.
        Assert.True(bytes < 1024 * 1024, $"{bytes} bytes taken to open it");
        Assert.NotNull(store.SetAsidePath);
        Assert.False(store.HasKey("currentPlace"));
        store.SetInt("currentPlace", 3);
        store.Flush();
        Assert.Equal(3, new FilePreferenceStore(File1).GetInt("currentPlace"));
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);
}
