using Xiangqi.Platform.Storage;

namespace Xiangqi.Platform.Tests;

/// <summary>The entry point of the test assembly when run as a child process by a test.</summary>
/// <remarks>
/// <c>dotnet Xiangqi.Platform.Tests.dll store-set PATH KEY VALUE</c> opens the store, sets the value, prints "ready"
/// and then waits on standard input until the parent kills it, so that nothing after the set can help it reach disk.
/// </remarks>
public static class ChildProcess
{
    public const string StoreSet = "store-set";

    public static int Main(string[] args)
    {
        if (args is [StoreSet, var path, var key, var value])
        {
            var store = new SqliteKeyValueStore(path);
            store.SetString(key, value);
            Console.Out.WriteLine("ready");
            Console.Out.Flush();
            Console.In.ReadLine();
            return 3;
        }

        return 0;
    }
}
