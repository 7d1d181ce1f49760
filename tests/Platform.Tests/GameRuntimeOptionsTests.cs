/*
 * Checks which store GameRuntimeOptions.ForDesktop picks: an SQLite file in the data folder, the
 * same file behind a background opener, or a store in memory when the folder cannot be made. Each
 * test points XIANGQI_HOME into a temporary folder and answers null for other variables, so the
 * real environment plays no part.
 */
using Microsoft.Data.Sqlite;
using Xiangqi.Platform.Storage;

namespace Xiangqi.Platform.Tests;

public sealed class GameRuntimeOptionsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-options-").FullName;

    public void Dispose()
    {
        // Pooled connections can keep the database file open after a store is disposed, which
        // would stop the folder from being deleted on some systems.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TheDesktopGame_KeepsItsStoreAndPicturesInTheDataFolder()
    {
        var paths = AppPaths.FromEnvironment(name => name == "XIANGQI_HOME" ? _folder : null);

        var options = GameRuntimeOptions.ForDesktop(paths);

        using var store = Assert.IsType<SqliteKeyValueStore>(options.Store);
        Assert.Equal((paths.DataDirectory, paths.StoreFile), (options.DataDirectory, store.Path));
        Assert.True(Directory.Exists(paths.ImageCacheDirectory));
        Assert.StartsWith(_folder, paths.ImageCacheDirectory, StringComparison.Ordinal);
    }

    [Fact]
    public void OpenedInTheBackground_TheStoreIsTheSameFileInTheDataFolder()
    {
        var paths = AppPaths.FromEnvironment(name => name == "XIANGQI_HOME" ? _folder : null);

        using var background = Assert.IsType<BackgroundOpenedStore>(GameRuntimeOptions.ForDesktop(paths, openStoreInBackground: true).Store);

        // Opened hands out the real store behind the wrapper, so its path can be compared.
        Assert.Equal(paths.StoreFile, Assert.IsType<SqliteKeyValueStore>(background.Opened).Path);
    }

    [Fact]
    public void ADataFolderThatCannotBeMade_GivesAStoreInMemory_WithItsReason()
    {
        // A file where the home folder should be: nothing can be made under it, as on a read-only disk.
        var home = Path.Combine(_folder, "home");
        File.WriteAllText(home, "");
        var paths = AppPaths.FromEnvironment(name => name == "XIANGQI_HOME" ? home : null);

        var options = GameRuntimeOptions.ForDesktop(paths);

        Assert.NotNull(Assert.IsType<MemoryKeyValueStore>(options.Store).UnsavedReason);
        // The data folder is still reported, although it could not be created.
        Assert.Equal(paths.DataDirectory, options.DataDirectory);
    }
}
