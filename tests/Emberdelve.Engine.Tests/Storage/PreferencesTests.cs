/*
 * Runs the static Preferences store inside a booted test engine and checks what survives restarts,
 * damaged files and failed writes. A typical test sets values, flushes or renews the backup,
 * tampers with the files in the data folder, restarts the engine and reads the values again. A
 * restart with kill drops what was not flushed, while a plain one still writes it. Because the
 * store is static, the engine must be disposed after each test, before another boots its own.
 */
using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestEngine _engine = TestEngine.Boot();

    private string MainFile => _engine.DataFile(Preferences.FileName);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Only_flushed_values_outlive_the_process()
    {
        Preferences.SetString("text", "{\"<Сон>\":1}\n");
        Preferences.SetInt("count", -7);
        Preferences.SetFloat("volume", 0.15f);
        // A float without a fraction is checked apart, because the number 1 in JSON does not say
        // by itself whether it was a float or an integer.
        Preferences.SetFloat("whole", 1);
        Preferences.Flush();
        // Neither this value nor the deletion below is flushed before the kill, so "late" must be
        // gone and "count" must be back at -7.
        Preferences.SetInt("late", 1);
        Preferences.DeleteKey("count");

        _engine.Restart(kill: true);

        Assert.Equal("{\"<Сон>\":1}\n", Preferences.GetString("text"));
        Assert.Equal(-7, Preferences.GetInt("count"));
        Assert.Equal(0.15f, Preferences.GetFloat("volume"));
        Assert.Equal(1f, Preferences.GetFloat("whole"));
        // Asking for a text as an integer gives the caller's fallback, here 5, and does not throw.
        Assert.Equal(5, Preferences.GetInt("text", 5));
        Assert.False(Preferences.HasKey("late"));
    }

    [Fact]
    public void What_a_write_cut_short_left_beside_the_files_is_removed_at_the_next_start()
    {
        Preferences.SetInt("a", 1);
        // No Flush is called here, yet both files are expected below: renewing the backup also
        // writes the main file.
        Preferences.RenewBackup();
        // The leftover holds 2 where the real file holds 1, so a start that took it up would show
        // in the value read.
        File.WriteAllText(MainFile + ".tmp", "{ \"a\": 2");
        File.WriteAllText(MainFile + ".bak.tmp", "{");

        _engine.Restart(kill: true);

        Assert.Equal(1, Preferences.GetInt("a"));
        // The pattern also matches temporaries and damaged copies, so the exact list proves that
        // none of them is left.
        Assert.Equal(
            [Preferences.FileName, Preferences.FileName + ".bak"],
            Directory.GetFiles(_engine.DataFolder, "preferences*").Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void Held_flushes_become_one_when_the_outermost_hold_ends()
    {
        var flushes = 0;
        Preferences.Flushed += () => flushes++;

        using (Preferences.HoldFlushes())
        {
            using (Preferences.HoldFlushes())
            {
                Preferences.SetInt("a", 1);
                // Under a hold the renewal is put off as well. It runs when the outer hold ends,
                // which is why the backup contains "b", set only after this call.
                Preferences.RenewBackup();
            }

            // The inner hold has ended but the outer one has not, so nothing may be on the disk
            // yet.
            Assert.False(File.Exists(MainFile));
            Preferences.SetString("b", "later");
        }

        // Setting the value it already has changes nothing, so the flush that follows writes
        // nothing and raises no second Flushed.
        Preferences.SetInt("a", 1);
        Preferences.Flush();

        Assert.Equal(1, flushes);
        Assert.Equal("later", Preferences.ReadBackup()!["b"]);
    }

    /// <summary>
    /// The rows are an empty file, one cut short, one whose root is not an object, and one whose
    /// value is of a kind the store does not hold. The backup has level 1 and the main file had 2,
    /// so reading 1 proves where the value came from.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"level\": {}}")]
    public void A_damaged_file_is_kept_aside_and_the_backup_takes_over(string damaged)
    {
        Preferences.SetInt("level", 1);
        Preferences.RenewBackup();
        Preferences.SetInt("level", 2);
        Preferences.Flush();
        // The first number is already taken, so the damaged file must go to number 2 and leave
        // this one untouched.
        File.WriteAllText(MainFile + ".damaged-1", "an earlier casualty");
        File.WriteAllText(MainFile, damaged);

        _engine.Restart(kill: true);

        // Kept before anything can write over it; whether the backup takes its place is for the game to decide.
        Assert.NotEmpty(Preferences.Damage);
        Assert.Equal(damaged, File.ReadAllText(MainFile + ".damaged-2"));
        // RestoreBackup returns the path of the copy that the start already made, and makes no
        // further one.
        Assert.Equal(MainFile + ".damaged-2", Preferences.RestoreBackup());
        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.Equal("an earlier casualty", File.ReadAllText(MainFile + ".damaged-1"));
        Assert.False(File.Exists(MainFile + ".damaged-3"), "The damaged file is kept twice.");
    }

    /// <summary>
    /// Each row has one flaw beside a readable level and name: a kind of value that is not stored,
    /// a number too large, or a member named twice. A null record means that the key must be
    /// absent. With "older" then "newer" the result is "newer", but with "older" then [1] it stays
    /// "older", because the array does not read.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 2, \"name\": \"Ada\", \"installed\": true}", null)]
    [InlineData("{\"level\": 2, \"record\": null, \"name\": \"Ada\"}", null)]
    [InlineData("{\"record\": {\"a\": [1]}, \"level\": 2, \"name\": \"Ada\", \"far\": 1e999}", null)]
    [InlineData("{\"record\": \"older\", \"level\": 2, \"name\": \"Ada\", \"record\": \"newer\"}", "newer")]
    [InlineData("{\"record\": \"older\", \"level\": 2, \"name\": \"Ada\", \"record\": [1]}", "older")]
    [InlineData(
        "{\"record\": \"older\", \"level\": 2, \"name\": \"Ada\", \"record\": \"\", \"record\": \"newest\"}",
        "newest"
    )]
    public void With_no_backup_what_of_a_damaged_file_reads_is_kept(string damaged, string? record)
    {
        File.WriteAllText(MainFile, damaged);

        _engine.Restart(kill: true);

        Assert.Equal(2, Preferences.GetInt("level"));
        Assert.Equal("Ada", Preferences.GetString("name"));

        // Of a member named twice, the last that reads is kept: which of the two is the player's cannot be told, and that
        // one is what the game went on with before it knew such a file was damaged.
        Assert.Equal(record, Preferences.HasKey("record") ? Preferences.GetString("record") : null);
        Assert.Equal(damaged, File.ReadAllText(MainFile + ".damaged-1"));
        // SetAside names the copy kept at the start, so calling it afterwards must not produce
        // number 2.
        Assert.Equal(MainFile + ".damaged-1", Preferences.SetAside());
        Assert.False(File.Exists(MainFile + ".damaged-2"), "The damaged file is kept twice.");
    }

    /// <summary>
    /// The writer writes UTF-8 alone, so a byte that is none is damage: read as a stand-in character, a payment's id
    /// would be asked after under an id that no service knows.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 2, \"name\": \"Ada\", \"record\": \"ord\u00ffer\"}")]
    [InlineData("{\"level\": 2, \"rec\u00fford\": \"order\", \"name\": \"Ada\"}")]
    [InlineData("\u00ef\u00bb\u00bf{\"level\": 2, \"name\": \"Ada\", \"record\": \"\u00ff\"}")]
    public void A_byte_that_is_no_text_is_damage_in_the_file_and_in_the_backup(string latin)
    {
        // Each character of the text stands for one byte of the file, so that \u00ff is the byte 0xFF.
        var damaged = latin.Select(character => (byte)character).ToArray();
        Preferences.SetString("record", "order");
        Preferences.RenewBackup();
        File.WriteAllBytes(MainFile, damaged);
        // The backup gets the same bad bytes, so it cannot stand in and the readable values must
        // come from the damaged main file.
        File.WriteAllBytes(MainFile + ".bak", damaged);

        _engine.Restart(kill: true);

        Assert.Contains(Preferences.Damage, problem => problem.Problem.Contains("not UTF-8"));
        Assert.Equal((2, "Ada"), (Preferences.GetInt("level"), Preferences.GetString("name")));
        Assert.False(Preferences.HasKey("record"), "A value with a byte that is no text is read.");
        // U+FFFD is the character a lenient decoder puts in place of a bad byte. Finding it in a
        // key would mean that the row with the broken name had been read anyway.
        Assert.DoesNotContain(Preferences.Snapshot().Keys, key => key.Contains('\uFFFD'));
        Assert.Equal(damaged, File.ReadAllBytes(MainFile + ".damaged-1"));
        Assert.Null(Preferences.ReadBackup());
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        Preferences.SetInt("level", 1);
        Preferences.Flush();
        var before = File.ReadAllText(MainFile);
        // A folder under the temporary file's name keeps the write from creating that file, so it
        // fails before the main file is touched.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");

        Preferences.SetInt("level", 2);
        // The failure does not throw: it is reported as one error, and the value 2 stays in memory
        // as unsaved.
        Preferences.Flush();
        Assert.Equal(before, File.ReadAllText(MainFile));
        Assert.Single(_engine.TakeErrors());

        obstacle.Delete();
        // This restart is not a kill, so it writes what is still unsaved and 2 arrives without
        // another Flush.
        _engine.Restart();
        Assert.Equal(2, Preferences.GetInt("level"));
    }

    /// <summary>What is to stand in for a payment's id on the disk must know whether it got there.</summary>
    [Theory]
    [InlineData("", false, true, true)]
    [InlineData(".tmp", false, false, false)]
    [InlineData(".bak.tmp", false, true, false)]
    [InlineData("", true, false, false)]
    public void A_flush_and_a_renewal_of_the_backup_say_whether_they_reached_the_disk(
        string obstacle,
        bool held,
        bool flushed,
        bool renewed
    )
    {
        // A blocked ".tmp" stops the main file and with it the renewal, whereas a blocked
        // ".bak.tmp" stops the backup alone.
        var blocked = obstacle == "" ? null : Directory.CreateDirectory(MainFile + obstacle);
        var hold = held ? Preferences.HoldFlushes() : (Preferences.FlushHold?)null;

        Preferences.SetInt("a", 1);

        // The tuple is evaluated from left to right, so the flush is tried before the renewal.
        // Under a hold both say false, since nothing has been written yet.
        Assert.Equal((flushed, renewed), (Preferences.Flush(), Preferences.RenewBackup()));
        _engine.TakeErrors();
        // The same two answers are compared with what the disk really holds, so a true without a
        // file behind it fails.
        Assert.Equal(
            (flushed, renewed),
            (
                File.Exists(MainFile) && File.ReadAllText(MainFile).Contains("\"a\""),
                Preferences.ReadBackup() is not null
            )
        );
        hold?.Dispose();
        blocked?.Delete();
    }

    [Fact]
    public void A_folder_in_use_or_unusable_is_refused()
    {
        // The engine's own store holds the lock, so it must be closed before the test can open the
        // lock file as another copy would.
        Preferences.Close();
        var lockFile = _engine.DataFile(".lock");
        using var otherCopy = File.Open(lockFile, FileMode.Open, FileAccess.Write, FileShare.None);

        Assert.StartsWith(
            "Another copy",
            Assert.Throws<DataFolderException>(() => Preferences.Open(_engine.DataFolder)).Message
        );
        // Here the path given as the folder is a file, which is refused with a different message
        // from that of a folder in use.
        Assert.StartsWith("Cannot use", Assert.Throws<DataFolderException>(() => Preferences.Open(lockFile)).Message);
    }
}
