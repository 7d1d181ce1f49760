/*
 * Checks a store wrapper that is given a function to open the real store: calls wait for the
 * opening, then pass through to the opened store. A failed opening reaches the caller at the first
 * use, and disposing the wrapper disposes the store it opened.
 */
using Xiangqi.Platform.Storage;

namespace Xiangqi.Platform.Tests.Storage;

public class BackgroundOpenedStoreTests
{
    [Fact]
    public async Task TheFirstUse_WaitsForTheStoreToOpen_ThenEveryCallReachesIt()
    {
        using var opened = new ManualResetEventSlim();
        var inner = new MemoryKeyValueStore();
        inner.SetInt("coins", 500);
        var store = new BackgroundOpenedStore(() =>
        {
            // Holds the opening back until the test sets the event; the limit of ten seconds keeps
            // a broken test from hanging for ever.
            Assert.True(opened.Wait(TimeSpan.FromSeconds(10)));
            return inner;
        });

        var read = Task.Run(() => store.GetInt("coins"));
        // Gives a read that wrongly does not wait 100 ms to finish and be caught by the next line.
        await Task.WhenAny(read, Task.Delay(100));
        Assert.False(read.IsCompleted);
        opened.Set();

        Assert.Equal(500, await read);
        store.SetString("name", "棋王");
        store.DeleteKey("coins");
        // Reading from inner as well as from the wrapper shows that the writes reached the real
        // store and were not just held in front of it.
        Assert.Equal(("棋王", false, "棋王"), (inner.GetString("name"), inner.HasKey("coins"), store.GetStoredForm("name")));
    }

    [Fact]
    public void AStoreThatFailsToOpen_FailsAtItsFirstUse_AndDisposingClosesAnOpenedOne()
    {
        var failing = new BackgroundOpenedStore(() => throw new InvalidOperationException("no disk"));
        // Assert.Throws wants this exact type, so the opener's exception must arrive as it was
        // thrown, not wrapped in another.
        Assert.Equal("no disk", Assert.Throws<InvalidOperationException>(() => failing.HasKey("x")).Message);
        failing.Dispose();  // nothing opened, nothing to close

        var inner = new ClosingStore();
        using (var store = new BackgroundOpenedStore(() => inner))
        {
            store.Save();
        }

        Assert.True(inner.Closed);
    }

    /// <summary>
    /// Stores nothing and only notes that it was disposed, which a plain memory store would not
    /// show.
    /// </summary>
    private sealed class ClosingStore : IKeyValueStore, IDisposable
    {
        public bool Closed { get; private set; }

        public int GetInt(string key, int defaultValue = 0) => defaultValue;

        public void SetInt(string key, int value)
        {
        }

        public string GetString(string key, string defaultValue = "") => defaultValue;

        public void SetString(string key, string value)
        {
        }

        public bool HasKey(string key) => false;

        public void DeleteKey(string key)
        {
        }

        public void DeleteAll()
        {
        }

        public void Save()
        {
        }

        public void Dispose() => Closed = true;
    }
}
