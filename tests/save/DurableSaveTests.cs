/*
 * Checks how saves reach the disk, from a game in SaveBench through FolderStorage and, in two
 * tests, a QueuedStorage in front of it. WatchedDisk sits at the bottom, does the real work in a
 * temporary folder and records each call, and can block or fail on request. The tests compare that
 * record with the expected order, then often open the folder afresh to see what a later start
 * would find.
 */
namespace Sunmantle.Tests;

/// <summary>A save outlasts a power cut, and saving often never makes a frame wait for the disk.</summary>
public sealed class DurableSaveTests : IDisposable
{
    private const string Save = SaveBench.FirstFile;

    /// <summary>
    /// xUnit creates a new instance for each test, so each has a folder of its own and Dispose
    /// removes only that one.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sunmantle").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_draft_reaches_the_disk_before_it_takes_the_name_and_the_folder_after()
    {
        var disk = new WatchedDisk();
        new SaveBench(new FolderStorage(folder, disk)).Earn(4);

        var draft = Path.Combine(folder, Save + ".tmp");
        // The order is the point. If the draft took the name before its bytes were on the disk, a
        // power cut could leave a damaged save under that name; flushing the folder then makes the
        // renaming itself last. Calls for other files are filtered out.
        Assert.Equal(
            [$"write {draft}", $"flush {draft}", $"move {draft} {Path.Combine(folder, Save)}", $"flush folder {folder}"],
            disk.Calls.Where(call => call.Contains(Save) || call.StartsWith("flush folder")).Take(4));
    }

    [Fact]
    public void A_draft_that_cannot_be_flushed_leaves_the_old_save()
    {
        // The good save is written through an ordinary disk first, since the failing one could not
        // store it.
        new FolderStorage(folder).Write(Save, SaveBench.FileOf());
        var disk = new WatchedDisk { FailsToFlush = true };

        var game = new SaveBench(new FolderStorage(folder, disk));
        game.Earn(4);

        // The game goes on with 777 + 4 coins in memory, while a fresh start still finds 777 in
        // the file. The player is told of it once.
        Assert.Equal(781, game.Save.TempCoin);
        Assert.Equal(777, new SaveBench(new FolderStorage(folder)).Save.TempCoin);
        Assert.Single(game.Host.Messages, message => message.Contains("cannot be written"));
    }

    [Fact]
    public void The_queue_writes_in_order_and_only_the_newest_copy_of_a_waiting_file()
    {
        var disk = new WatchedDisk { IsHeld = true };
        var queue = new QueuedStorage(new FolderStorage(folder, disk), new QuietHost());
        queue.Write("a", [1]);
        // Waits until the first write has begun. Only then is it out of the queue and beyond
        // replacement; otherwise the later copies of "a" could take its place. The 10 s are just a
        // limit.
        Assert.True(SpinWait.SpinUntil(() => disk.Calls.Count > 0, TimeSpan.FromSeconds(10)));
        foreach (var (name, contents) in new[] { ("b", 1), ("a", 2), ("a", 3), ("b", 2) })
            queue.Write(name, [(byte)contents]);

        // The disk is still blocked, so these reads must be answered from what is waiting in the
        // queue.
        Assert.Equal([(byte)3], queue.Read("a")!);
        Assert.Equal([(byte)2], queue.Read("b")!);
        disk.Release();
        // Dispose returns only after the waiting writes are done, so the record and the file can
        // be checked straight away.
        queue.Dispose();

        // While "a 1" was being written, "b 2" replaced "b 1" and "a 3" replaced "a 2". Each kept
        // the place of the copy it replaced, so b comes before a.
        Assert.Equal(["a 1", "b 2", "a 3"], disk.Written);
        Assert.Equal([(byte)3], File.ReadAllBytes(Path.Combine(folder, "a")));
    }

    [Fact]
    public void A_game_on_the_queue_keeps_its_coins_and_deletions_once_it_has_closed()
    {
        var disk = new WatchedDisk();
        var host = new QuietHost();
        var queue = new QueuedStorage(new FolderStorage(folder, disk), host);
        var game = new SaveBench(queue);
        for (var coin = 0; coin < 30; coin++)
            game.Earn(1);
        // Deleting the slot must not be overtaken by the 30 earlier saves that may still be
        // waiting.
        game.Save.DeleteSpecificSlot(0);
        game.Earn(5);
        game.Reopen();
        queue.Dispose();

        // 400 starting coins plus the last 5: the 30 earned before the deletion are gone.
        Assert.Equal(405, new SaveBench(new FolderStorage(folder)).Save.TempCoin);
        // However slow the disk, the queue never writes more often than it is asked; the fewer, the slower the disk.
        Assert.InRange(disk.Written.Count(write => write.StartsWith(Save)), 1, 33);
        Assert.Empty(host.Messages);
    }

    /// <summary>The real file system, with a record of what was asked of it, that can hold back or refuse its flushes.</summary>
    private sealed class WatchedDisk : Disk
    {
        /// <summary>
        /// Once set, this stays set, so one call of Release lets the later writes through as well.
        /// </summary>
        private readonly ManualResetEventSlim released = new();

        public List<string> Calls { get; } = [];

        public List<string> Written { get; } = [];

        public bool FailsToFlush { get; init; }

        public bool IsHeld { get; init; }

        public void Release() => released.Set();

        public override void Write(string path, byte[] contents)
        {
            // Noted before the wait, so that a test can see that a write has started while it is
            // still blocked.
            Note($"write {path}");
            if (IsHeld)
                released.Wait();
            // The queue writes on a thread of its own while the test may be looking on, hence the
            // lock. The ".tmp" ending is removed, so an entry reads "a 1" whichever name was used.
            lock (Written)
                Written.Add($"{Path.GetFileName(path).Replace(".tmp", "")} {string.Join(',', contents)}");
            base.Write(path, contents);
        }

        public override void Flush(string path)
        {
            // Noted before the failure, so a refused flush appears in the record too.
            Note($"flush {path}");
            if (FailsToFlush)
                throw new IOException("the disk is gone");
            base.Flush(path);
        }

        public override void Move(string from, string to)
        {
            Note($"move {from} {to}");
            base.Move(from, to);
        }

        public override void FlushFolder(string path)
        {
            Note($"flush folder {path}");
            base.FlushFolder(path);
        }

        private void Note(string call)
        {
            lock (Calls)
                Calls.Add(call);
        }
    }
}
