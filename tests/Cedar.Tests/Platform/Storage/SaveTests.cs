/*
 * Checks how the key-value store survives quitting, damage, entries of the wrong type and failed
 * writes, and how a folder lock keeps out a second instance. Each Isolated.RunIn on the same
 * folder stands for one run of the game, so a value set in one run and read in the next has been
 * through the disk. Around the save lie its backup (.bak), the file being written (.tmp) and
 * rejected files (.damaged1, .damaged2), which the tests plant or inspect between runs.
 */
using Cedar.Platform.Storage;

namespace Cedar.Tests.Platform.Storage;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no two tests share a folder.
    /// </summary>
    private readonly TempFolder folder = new();

    private string SavePath => Path.Combine(folder.Path, "cedar.save");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void QuittingSavesEveryKindOfValueFlushedOrNot()
    {
        Isolated.RunIn(folder.Path, static () =>
        {
            // Nothing here calls Flush, so the end of the run must write the values. They are ones
            // a text format easily spoils: the lowest integer, a key with a space, a line break
            // and an empty string.
            KeyValueStore.SetInt("Desert Station", int.MinValue);
            KeyValueStore.SetFloat("f", 0.42f);
            KeyValueStore.SetString("s", "two\nlines, 100%");
            KeyValueStore.SetString("empty", "");
        });

        // The default "absent" tells a stored empty string from a missing entry.
        Isolated.RunIn(folder.Path, static () => Assert.Equal(
            (int.MinValue, 0.42f, "two\nlines, 100%", ""),
            (KeyValueStore.GetInt("Desert Station"), KeyValueStore.GetFloat("f"), KeyValueStore.GetString("s"),
                KeyValueStore.GetString("empty", "absent"))));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("one digit changed")]
    public void ADamagedSaveIsSetAsideAndTheBackupLoaded(string damage)
    {
        // Two runs are needed: the second makes 200 the save and leaves 100 as the backup.
        SaveCoins(100);
        SaveCoins(200);
        var whole = File.ReadAllText(SavePath);
        // Turning 200 into 900 keeps the file's length and form, so the checksum has to give it
        // away.
        var damaged =
            damage switch { "empty" => "", "truncated" => whole[..^5], _ => whole.Replace(" 200", " 900") };
        File.WriteAllText(SavePath, damaged);

        Isolated.RunIn(folder.Path, static () =>
        {
            Assert.Equal(100, KeyValueStore.GetInt("coins"));
            Assert.Contains("backup", KeyValueStore.TakeNotice());
        });

        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged1"));
        // A further run must find 100 as well, so the recovery has to outlast the run that made
        // it.
        Assert.Equal(100, Isolated.RunIn(folder.Path, static () => KeyValueStore.GetInt("coins")));
    }

    [Fact]
    public void AWholeSaveWithAnEntryOfTheWrongTypeGivesWayToTheBackupBeforeAnyOfItIsUsed()
    {
        // The save's gems entry is sound, yet its 7 must not be used: one wrong entry rejects the
        // whole file, and mixing 7 gems with the backup's 1200 coins would join two different
        // moments.
        Plant([new("gems", 7), new("coins", "lots")], backup: [new("gems", 3), new("coins", 1200)]);
        var foreign = File.ReadAllText(SavePath);

        Isolated.RunIn(folder.Path, static () =>
        {
            // Set before the whole read, so it must be carried over when the backup replaces the
            // save.
            KeyValueStore.SetInt("bought", 5);
            var passes = 0;
            var read = (gems: 0, coins: 0, bought: 0);
            // The reader runs once on the save and again on the backup, so it must bear repeating.
            // It assigns its results and does not add to them, which leaves only the second pass's
            // values.
            KeyValueStore.ReadWhole(() =>
            {
                passes++;
                read = (KeyValueStore.GetInt("gems"), KeyValueStore.GetInt("coins"), KeyValueStore.GetInt("bought"));
                KeyValueStore.SetInt("default", passes);
            });

            Assert.Equal((2, (3, 1200, 5)), (passes, read));
            Assert.Contains("backup", KeyValueStore.TakeNotice());
        });

        Assert.Equal(foreign, File.ReadAllText(SavePath + ".damaged1"));
        // The entry "default" holds 2 because the second pass overwrote the first. Sorting by key
        // keeps the check independent of the order in the file.
        Assert.Equal(
            [new("bought", 5), new("coins", 1200), new("default", 2), new("gems", 3)],
            SaveFormat.Read(File.ReadAllText(SavePath))!.OrderBy(entry => entry.Key));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenTheBackupHasAWrongTypeTooOrThereIsNoneANewSaveIsBegun(bool withBackup)
    {
        File.WriteAllText(SavePath, SaveFormat.Write([new("coins", "lots")]));
        // The backup's coins are a float where an integer is asked for, so its sound 3 gems are
        // given up too and read as 0.
        if (withBackup)
            File.WriteAllText(SavePath + ".bak", SaveFormat.Write([new("coins", 2.5f), new("gems", 3)]));

        Isolated.RunIn(folder.Path, static () =>
        {
            KeyValueStore.SetInt("bought", 5);
            var read = (0, 0, 0);
            KeyValueStore.ReadWhole(() => read = (KeyValueStore.GetInt("gems"), KeyValueStore.GetInt("coins", 5000),
                KeyValueStore.GetInt("bought")));
            Assert.Equal((0, 5000, 5), read);
            Assert.Contains("new one begun", KeyValueStore.TakeNotice());
        });

        // A second file is set aside only when there was a backup to reject.
        Assert.Equal(withBackup, File.Exists(SavePath + ".damaged2"));
        // The 5000 that stood in for the missing coins is not saved: reading with a default stores
        // nothing.
        Assert.Equal([new("bought", 5)], SaveFormat.Read(File.ReadAllText(SavePath))!);
    }

    [Fact]
    public void AnEntryThisRunSetIsNeverBlamedOnTheFileWhateverItsReadersAskFor()
    {
        // The save's coins are wrong, so the run is already on the backup when "bought" is asked
        // for as text. Blaming that mismatch on the file would cost the backup as well.
        Plant([new("coins", "lots")], backup: [new("coins", 1200)]);

        Isolated.RunIn(folder.Path, static () =>
        {
            KeyValueStore.SetInt("bought", 5);
            var read = (0, "");
            KeyValueStore.ReadWhole(() =>
                read = (KeyValueStore.GetInt("coins"), KeyValueStore.GetString("bought", "none")));
            Assert.Equal((1200, "none"), read);
            // Asking for the wrong type gives the default but leaves the entry, so the 5 can still
            // be read as an integer.
            Assert.Equal(("none", 5), (KeyValueStore.GetString("bought", "none"), KeyValueStore.GetInt("bought")));
        });

        Assert.False(File.Exists(SavePath + ".damaged2"));
        Assert.Equal(
            [new("bought", 5), new("coins", 1200)],
            SaveFormat.Read(File.ReadAllText(SavePath))!.OrderBy(entry => entry.Key));
    }

    [Fact]
    public void AWrongEntryMetAfterTheWholeReadIsDroppedAloneAndTheFileKept()
    {
        // The whole read asks only for coins, so the text under "stars" is not met until later. By
        // then values from this file are in use, and 1300 must stay instead of the backup's 1200.
        Plant([new("coins", 1300), new("stars", "lots")], backup: [new("coins", 1200)]);

        Isolated.RunIn(folder.Path, static () =>
        {
            KeyValueStore.ReadWhole(() => KeyValueStore.GetInt("coins"));
            Assert.Equal((0, 1300), (KeyValueStore.GetInt("stars"), KeyValueStore.GetInt("coins")));
            Assert.Null(KeyValueStore.TakeNotice());
        });

        Assert.False(File.Exists(SavePath + ".damaged1"));
        // The dropped entry is also gone from the file after the run.
        Assert.Equal([new("coins", 1300)], SaveFormat.Read(File.ReadAllText(SavePath))!);
    }

    [Fact]
    public void EveryFamilyIsJudgedInTheWholeReadEvenWhereNothingReadsItYetAndAKeyOfNoFamilyNever()
    {
        // The exact key map.scale outranks the stem "map.", so its float is right although the
        // stem calls for text. The key "theirs" fits no family and is kept as it is.
        Plant([new("coins", 1300), new("map.5", "true"), new("map.scale", 0.5f), new("theirs", 2.5f)], backup: []);
        var stranger = File.ReadAllText(SavePath);
        Isolated.RunIn(folder.Path, static () =>
        {
            KeyValueStore.ReadWhole(() => KeyValueStore.GetInt("coins"), Families());
            Assert.Equal((1300, 0.5f), (KeyValueStore.GetInt("coins"), KeyValueStore.GetFloat("map.scale")));
            Assert.Null(KeyValueStore.TakeNotice());
        });
        Assert.Equal(stranger, File.ReadAllText(SavePath));

        // Here map.5 is an integer under a stem of text. The reader never asks for it, yet the
        // backup must be chosen.
        Plant([new("coins", 1300), new("map.5", 1)], backup: [new("coins", 1200), new("map.5", "true")]);
        Isolated.RunIn(folder.Path, static () =>
        {
            var reads = 0;
            // Coins are above zero in both files, so a second pass would make the count 2. It
            // stays 1 because the families are judged before the reader runs.
            KeyValueStore.ReadWhole(() => reads += KeyValueStore.GetInt("coins") > 0 ? 1 : 0, Families());
            Assert.Equal((1, 1200, "true"), (reads, KeyValueStore.GetInt("coins"), KeyValueStore.GetString("map.5")));
            Assert.Contains("backup", KeyValueStore.TakeNotice());
        });
        Assert.True(File.Exists(SavePath + ".damaged1"));
    }

    [Fact]
    public void AFailedWriteIsReportedSparesTheLastSaveAndIsTriedAgain()
    {
        SaveCoins(100);
        Isolated.RunIn(folder.Path, static () =>
        {
            // Permissions do not stop an administrator; a folder in the temporary file's place stops anyone.
            var before = File.ReadAllText(DataFolder.SavePath);
            var obstacle = Directory.CreateDirectory(DataFolder.SavePath + ".tmp");
            KeyValueStore.SetInt("coins", 200);
            KeyValueStore.Flush();
            Headless.Frames();
            KeyValueStore.WaitForDisk();

            Assert.Contains("could not be saved", KeyValueStore.TakeNotice());
            Assert.Equal(before, File.ReadAllText(DataFolder.SavePath));
            // With the obstacle gone, the write on quitting can succeed. The value is not set
            // again, so finding 200 in the next run proves the retry.
            obstacle.Delete();
        });

        Assert.Equal(200, Isolated.RunIn(folder.Path, static () => KeyValueStore.GetInt("coins")));
    }

    [Fact]
    public void ASaveThatFailsOnQuittingIsReported() => Isolated.Run(static () =>
    {
        List<string> told = [];
        Log.Sink = told.Add;
        Directory.CreateDirectory(DataFolder.SavePath + ".tmp");
        KeyValueStore.SetInt("coins", 200);
        // No frame follows the stop to show a notice, so the failure must reach the log, and
        // exactly once.
        App.Stop();
        Assert.Contains("could not be saved", Assert.Single(told));
    });

    [Fact]
    public void ASaveThatCannotBeReadIsNeverWrittenOver()
    {
        SaveCoins(100);
        // Held open without sharing, the save exists but cannot be read. Treating that as no save
        // at all would let the 0 set below replace the 100.
        using (File.Open(SavePath, FileMode.Open, FileAccess.Write, FileShare.None))
        {
            Isolated.RunIn(folder.Path, static () =>
            {
                Assert.Contains("could not be read", KeyValueStore.TakeNotice());
                KeyValueStore.SetInt("coins", 0);
            });
        }

        Assert.Equal(100, Isolated.RunIn(folder.Path, static () => KeyValueStore.GetInt("coins")));
    }

    [Fact]
    public void ADataFolderAdmitsOneInstanceAtATime()
    {
        using (var first = FolderLock.TryTake(folder.Path))
        {
            Assert.NotNull(first);
            // A folder already taken gives null, not an exception; disposing the first lock frees
            // it for the next.
            Assert.Null(FolderLock.TryTake(folder.Path));
        }

        using var next = FolderLock.TryTake(folder.Path);
        Assert.NotNull(next);
    }

    [Fact]
    public void AReadOnlyLockFileStillKeepsASecondInstanceOff()
    {
        var lockPath = Path.Combine(folder.Path, "cedar.lock");
        File.WriteAllText(lockPath, "");
        using var readOnly = new ReadOnlyFile(lockPath);
        // Proves that the file really refuses writing, without which the rest would show nothing.
        Assert.Throws<UnauthorizedAccessException>(() => File.OpenWrite(lockPath).Dispose());

        // Declared after the read-only guard and so disposed before it: the lock is let go first,
        // then the file made writable again.
        using var first = FolderLock.TryTake(folder.Path);
        Assert.NotNull(first);
        Assert.Null(FolderLock.TryTake(folder.Path));
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedInAWritableFolderRefusesTheGame()
    {
        // A folder in the lock file's place cannot be opened by anyone, an administrator included.
        Directory.CreateDirectory(Path.Combine(folder.Path, "cedar.lock"));
        Assert.ThrowsAny<IOException>(() => FolderLock.TryTake(folder.Path));
    }

    private static KeyTypes Families() => new KeyTypes().Key<int>("coins").Stem<string>("map.").Key<float>("map.scale");

    /// <summary>
    /// One whole run for each call, so calling twice pushes the first amount into the backup. The
    /// static lambda cannot capture, hence the amount is passed as an argument.
    /// </summary>
    private void SaveCoins(int coins) =>
        Isolated.RunIn(folder.Path, static (int coins) => KeyValueStore.SetInt("coins", coins), coins);

    /// <summary>A save whose checksum is whole, and the backup before it.</summary>
    private void Plant(KeyValuePair<string, object>[] save, KeyValuePair<string, object>[] backup)
    {
        File.WriteAllText(SavePath, SaveFormat.Write(save));
        File.WriteAllText(SavePath + ".bak", SaveFormat.Write(backup));
    }
}
