/*
 * Tests the disk cache's journal and files directly, without an application or a server. Two
 * property tests play random steps through Play, which runs a store and an ordered dictionary side
 * by side; one then compares the reopened store with that model, the other cuts the journal at
 * each byte and opens what is left. The remaining tests pin down the journal's text, its replay,
 * and the rules for editors, snapshots and keys. Stores are closed before their directory is
 * opened again.
 */
using CsCheck;
using Reqo.Caches.Disk;

namespace Reqo.Tests;

public sealed class JournalCacheTests : IDisposable
{
    private const int MaxSize = 100;
    /// <summary>
    /// Tests compare this text with the journal exactly, blank line included, so it has to change
    /// together with the format or with the numbers that Open passes.
    /// </summary>
    private const string Header = "reqo.io.JournalCache\n1\n1\n1\n\n";

    // Some keys begin with others, so that a cut line can name the wrong one.
    private static readonly string[] Keys = ["a", "ab", "abc", "b", "b-1"];

    /// <summary>
    /// Put is drawn about three times in five: half of the time as the constant, and in a fifth of
    /// the other half as one of the five acts. This keeps the store full enough to evict.
    /// </summary>
    private static readonly Gen<Act> Acts = Gen.OneOf(Gen.Const(Act.Put), Gen.Enum<Act>());

    /// <summary>
    /// Lengths of 8 to 60 against a MaxSize of 100 let one value always fit while two may not.
    /// Eight characters also hold the longest prefix, such as "abc:39", so padding gives exactly
    /// the drawn length.
    /// </summary>
    private static readonly Gen<Step[]> Steps =
        Gen.Select(Acts, Gen.Int[0, Keys.Length - 1], Gen.Int[8, 60], (act, key, length) => new Step(act, Keys[key], length))
            .Array[0, 40];

    private readonly string folder = Directory.CreateTempSubdirectory("journal-").FullName;

    private enum Act
    {
        Put,
        Abort,
        Get,
        Remove,
        Reopen,
    }

    private string Journal => Path.Combine(folder, "journal");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void It_behaves_as_a_bounded_dictionary() => Steps.Sample(
        steps =>
        {
            var (directory, model) = Play(steps, []);
            // Play has closed its store, so this one knows only what the journal and the files
            // tell it.
            using var store = Open(directory);
            Assert.All(Keys, key => Assert.Equal(model.GetValueOrDefault(key), Read(store, key)));
        },
        threads: 1);

    [Fact]
    public void A_journal_cut_at_any_byte_opens_within_its_size_and_serves_only_whole_values_of_the_right_key() => Steps.Sample(
        steps =>
        {
            // A shorter journal may forget later changes, so any value once committed under a key
            // is accepted for it, but not a partial value or one of another key.
            var committed = new HashSet<(string, string)>();
            var (directory, _) = Play(steps, committed);
            var files = Directory.GetFiles(directory).ToDictionary(file => file, File.ReadAllBytes);
            var journal = Path.Combine(directory, "journal");
            for (var cut = 0; cut <= files[journal].Length; cut++)
            {
                // Opening and writing change the directory, so each cut starts again from the same
                // saved files, with a leftover of an unfinished write added.
                Array.ForEach(Directory.GetFiles(directory), File.Delete);
                files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
                File.WriteAllBytes(journal, files[journal][..cut]);
                File.WriteAllText(Path.Combine(directory, "a.0.tmp"), "half-writ");
                using (var store = Open(directory))
                {
                    // Bodies on disk may not exceed what the store counts; otherwise files that
                    // the journal no longer names would pile up outside the limit.
                    Assert.InRange(Directory.GetFiles(directory, "*.0").Sum(file => new FileInfo(file).Length), 0, store.Size);
                    Assert.InRange(store.Size, 0, MaxSize);
                    Assert.All(Keys, key => Assert.True(Read(store, key) is not { } value || committed.Contains((key, value))));
                    // Writing after the cut checks that a new record is not glued to a broken last
                    // line: "CLEAN ab" followed directly by "DIRTY a" would lose both. Reopening
                    // shows whether the new record can be read.
                    Put(store, "a", "after the crash");
                }

                using var reopened = Open(directory);
                Assert.Equal("after the crash", Read(reopened, "a"));
            }
        },
        iter: 10,
        threads: 1);

    [Fact]
    public void The_journal_records_each_change_and_is_compacted()
    {
        using var store = Open(folder);

        Put(store, "a", "12345");
        store.Edit("b")!.Abort();
        Read(store, "a");
        Assert.Equal(Header + "DIRTY a\nCLEAN a 5\nDIRTY b\nREMOVE b\nREAD a\n", ReadJournal());

        // Each read adds a line, and compaction shrinks the journal to one CLEAN line per entry.
        // The check stops at the first read that finds it compacted, so it does not depend on the
        // exact read, only on its being within 20.
        Assert.Contains(Enumerable.Range(0, 20), _ => Read(store, "a") is not null && ReadJournal() == Header + "CLEAN a 5\n");
    }

    /// <summary>
    /// The first case passes despite a carriage return and an unfinished last line. The others must
    /// lose the value: an edit that never ended, one length too many, a key that is not allowed,
    /// and a header number that differs. Two files remain when the value is kept, the journal and
    /// a.0, and otherwise just the journal; the backup is gone either way.
    /// </summary>
    [Theory]
    [InlineData(Header + "CLEAN a 3\r\nREAD a", "old")]
    [InlineData(Header + "CLEAN a 3\nDIRTY a\n", null)]
    [InlineData(Header + "CLEAN a 3 3\n", null)]
    [InlineData(Header + "CLEAN a 3\nDIRTY ../a\n", null)]
    [InlineData("reqo.io.JournalCache\n1\n2\n1\n\nCLEAN a 3\n", null)]
    public void A_backup_journal_is_replayed_and_what_it_cannot_vouch_for_is_deleted(string journal, string? expected)
    {
        File.WriteAllText(Journal + ".bkp", journal);
        File.WriteAllText(Path.Combine(folder, "a.0"), "old");

        using var store = Open(folder);

        Assert.Equal(expected, Read(store, "a"));
        Assert.Equal(expected is null ? 1 : 2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void One_edit_at_a_time_appends_and_outdates_snapshots()
    {
        using var store = Open(folder);
        Put(store, "a", "old");
        using var snapshot = store.Get("a")!;

        var editor = snapshot.Edit()!;
        editor.Put("one ");
        editor.Put("two");
        // While the editor is open the key can be neither edited again nor removed, and the
        // callers are told by null and false, not by an exception.
        Assert.Null(store.Edit("a"));
        Assert.False(store.Remove("a"));
        editor.Commit();

        // The commit made the snapshot outdated, so it can no longer start an edit, though it
        // still reads the value it was opened on.
        Assert.Null(snapshot.Edit());
        Assert.Equal(("old", "one two"), (snapshot.StringValue, Read(store, "a")));
    }

    [Fact]
    public void A_commit_that_fails_leaves_no_entry_and_is_not_committed()
    {
        using var store = Open(folder);
        Editor empty = store.Edit("a")!, blocked = store.Edit("b")!;
        blocked.Put("value");
        // A directory at the path of the finished file keeps the written value from being moved
        // there.
        Directory.CreateDirectory(blocked.Entry.CleanFileAt(0));

        // The two failures show differently: committing an editor that wrote nothing throws, while
        // the blocked one returns normally and only Committed tells.
        Assert.Throws<InvalidOperationException>(empty.Commit);
        blocked.Commit();

        Assert.Equal((false, false, 0), (empty.Committed, blocked.Committed, store.Size));
        Assert.Null(store.Get("b"));
    }

    /// <summary>
    /// A space would split a journal line into the wrong fields, a line break would end it early,
    /// and "../a" would lead out of the folder. The trailing line break has its own case because a
    /// pattern ending in $ also matches before it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("A")]
    [InlineData("../a")]
    [InlineData("a b")]
    [InlineData("a\n")]
    public void A_key_that_could_break_a_path_or_the_journal_is_refused(string key)
    {
        using var store = Open(folder);

        Assert.StartsWith("invalid key: ", Assert.Throws<ArgumentException>(() => store.Edit(key)).Message);
    }

    private static JournalCache Open(string directory) => JournalCache.Open(directory, 1, 1, MaxSize, compactThreshold: 12);

    private static string? Read(JournalCache store, string key)
    {
        using var snapshot = store.Get(key);
        return snapshot?.StringValue;
    }

    private static void Put(JournalCache store, string key, string value)
    {
        var editor = store.Edit(key)!;
        editor.Put(value);
        editor.Commit();
    }

    private string ReadJournal()
    {
        // The store still has the journal open for writing, so the reader must share write access
        // or the open can fail.
        using var reader = new StreamReader(new FileStream(Journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Plays steps on a new store and on a dictionary in order of use, comparing the two as it goes.</summary>
    private (string Directory, OrderedDictionary<string, string> Model) Play(Step[] steps, HashSet<(string, string)> committed)
    {
        var directory = Path.Combine(folder, Path.GetRandomFileName());
        var model = new OrderedDictionary<string, string>();
        var store = Open(directory);
        foreach (var (index, (act, key, length)) in steps.Index())
        {
            // Each act except Reopen counts as a use, even an aborted edit, so a held key moves to
            // the end of the model. The front is then the least recently used.
            if (act != Act.Reopen && model.Remove(key, out var used))
            {
                model.Add(key, used);
            }

            // The step's index makes each value unique, so a stale value or another key's cannot
            // pass for the right one.
            var value = $"{key}:{index}".PadRight(length, '.');
            switch (act)
            {
                case Act.Put:
                    Put(store, key, value);
                    committed.Add((key, model[key] = value));
                    break;
                case Act.Abort:
                    var editor = store.Edit(key)!;
                    editor.Put(value);
                    editor.Abort();
                    break;
                case Act.Get:
                    Assert.Equal(model.GetValueOrDefault(key), Read(store, key));
                    break;
                case Act.Remove:
                    Assert.Equal(model.Remove(key), store.Remove(key));
                    break;
                case Act.Reopen:
                    store.Dispose();
                    store = Open(directory);
                    break;
            }

            // The model evicts from the front as the store should. With 60 held and 50 added the
            // sum is 110, so the 60 goes and 50 remain. The values are ASCII, so characters count
            // as bytes.
            while (model.Values.Sum(held => held.Length) > MaxSize)
            {
                model.RemoveAt(0);
            }

            Assert.Equal(model.Values.Sum(held => held.Length), store.Size);
        }

        store.Dispose();
        return (directory, model);
    }

    private sealed record Step(Act Act, string Key, int Length);
}
