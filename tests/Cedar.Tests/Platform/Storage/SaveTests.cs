using Cedar.Platform.Storage;

namespace Cedar.Tests.Platform.Storage;

public sealed class SaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavePath => Path.Combine(folder.Path, "cedar.save");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void QuittingSavesEveryKindOfValueFlushedOrNot()
    {
        Isolated.RunIn(folder.Path, static () =>
        {
            KeyValueStore.SetInt("Desert Station", int.MinValue);
            KeyValueStore.SetFloat("f", 0.42f);
            KeyValueStore.SetString("s", "two\nlines, 100%");
            KeyValueStore.SetString("empty", "");
        });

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
        SaveCoins(100);
        SaveCoins(200);
        var whole = File.ReadAllText(SavePath);
        var damaged =
            damage switch { "empty" => "", "truncated" => whole[..^5], _ => whole.Replace(" 200", " 900") };
        File.WriteAllText(SavePath, damaged);

        Isolated.RunIn(folder.Path, static () =>
        {
            Assert.Equal(100, KeyValueStore.GetInt("coins"));
            Assert.Contains("backup", KeyValueStore.TakeNotice());
        });

        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged1"));
        Assert.Equal(100, Isolated.RunIn(folder.Path, static () => KeyValueStore.GetInt("coins")));
    }

    [Fact]
    public void AWholeSaveWithAnEntryOfTheWrongTypeIsSetAsideAndTheBackupLoaded()
    {
        SaveCoins(1200);
        SaveCoins(1300);
        var foreign = SaveFormat.Write([new("coins", "lots")]);
        File.WriteAllText(SavePath, foreign);

        Isolated.RunIn(folder.Path, static () =>
        {
            KeyValueStore.SetInt("bought", 5);
            Assert.Equal(1200, KeyValueStore.GetInt("coins"));
            Assert.Equal(5, KeyValueStore.GetInt("bought"));
            Assert.Contains("backup", KeyValueStore.TakeNotice());
        });

        Assert.Equal(foreign, File.ReadAllText(SavePath + ".damaged1"));
        Assert.Equal(1200, Isolated.RunIn(folder.Path, static () => KeyValueStore.GetInt("coins")));
    }

    [Fact]
    public void WhenTheBackupHasAWrongTypeTooANewSaveIsBegun()
    {
        File.WriteAllText(SavePath, SaveFormat.Write([new("coins", "lots")]));
        File.WriteAllText(SavePath + ".bak", SaveFormat.Write([new("coins", 2.5f)]));

        Isolated.RunIn(folder.Path, static () =>
        {
            Assert.Equal(5000, KeyValueStore.GetInt("coins", 5000));
            Assert.Contains("new one begun", KeyValueStore.TakeNotice());
        });

        Assert.True(File.Exists(SavePath + ".damaged2"));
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
        App.Stop();
        Assert.Contains("could not be saved", Assert.Single(told));
    });

    [Fact]
    public void ASaveThatCannotBeReadIsNeverWrittenOver()
    {
        SaveCoins(100);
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
        Assert.Throws<UnauthorizedAccessException>(() => File.OpenWrite(lockPath).Dispose());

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

    private void SaveCoins(int coins) =>
        Isolated.RunIn(folder.Path, static (int coins) => KeyValueStore.SetInt("coins", coins), coins);
}
