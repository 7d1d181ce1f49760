using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Host;

/// <summary>The desktop's stand-in for the host application's Java side, which carries the maker's SDK on a phone.</summary>
/// <remarks>
/// A table of handlers keyed by method name and argument types answers the static calls on the bridge class, and
/// one activity object has a table of its own. Where the desktop has nothing better a handler gives the value a
/// host without that service gives; where the game needs a real answer (the remote configuration, the host's
/// values, ads, login, payment) it gives one from the settings (<see cref="DesktopHostSettings"/>). A name that matches no
/// handler fails as Java fails, with a <see cref="HostException"/>. Answers that come later go to the SDK's callback
/// methods through <see cref="HostMessenger"/>: on the main thread, in a later frame, ads after their delay. Secrets
/// (the app key, the access token) never reach a log line or a recording: both show "***" in their place.
/// Main thread only.
/// </remarks>
public sealed partial class DesktopHost : IHostApplication
{
    /// <summary>The host's bridge class.</summary>
    public const string BridgeClassName = "com.norvane.game.AndroidBridge";

    /// <summary>The bridge class of the hosts built under the other package name.</summary>
    public const string FallbackBridgeClassName = "androidx.appcompat.app.nat.vm.AB";

    /// <summary>The class of the engine's activity.</summary>
    public const string ActivityClassName = "org.pmv.w.AppActivity";

    /// <summary>The one class whose objects the SDK makes on the host side.</summary>
    public const string HashMapClassName = "java.util.HashMap";

    private const string Redacted = "***";

    private readonly GameRuntime _runtime;
    private readonly HashSet<string> _bridgeClasses;
    private readonly string[] _secrets;
    private readonly IUrlOpener? _urlOpener;

    /// <summary>A host for <paramref name="runtime"/>, answering from its settings.</summary>
    public DesktopHost(GameRuntime runtime, DesktopHostOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        options ??= new DesktopHostOptions();
        _runtime = runtime;
        Settings = new DesktopHostSettings(runtime.Settings);
        _bridgeClasses = options.BridgeClasses.ToHashSet(StringComparer.Ordinal);
        CurrentActivity = options.HasActivity ? new HostObject(this, ActivityClassName) : null;
        Recording = options.Recording;
        _urlOpener = options.UrlOpener;
        _secrets = new[] { Settings.AppKey?.Reveal(), Settings.UserToken?.Reveal() }.OfType<string>().Where(s => s.Length > 0).ToArray();
        AddCoreMethods();
        AddAdMethods();
        AddStatisticsMethods();
        AddSocialMethods();
        AddToolMethods();
        AddPayMethods();
        AddPageMethods();
    }

    /// <summary>The values the host answers with.</summary>
    public DesktopHostSettings Settings { get; }

    /// <summary>The static methods of the bridge class.</summary>
    public HostMethodTable BridgeMethods { get; } = new();

    /// <summary>The methods of the activity object.</summary>
    public HostMethodTable ActivityMethods { get; } = new();

    /// <inheritdoc />
    public HostObject? CurrentActivity { get; }

    /// <inheritdoc />
    public HostClass? FindClass(string className)
    {
        ArgumentNullException.ThrowIfNull(className);
        return _bridgeClasses.Contains(className) || className == HashMapClassName ? new HostClass(this, className) : null;
    }

    /// <inheritdoc />
    public HostObject NewObject(string className, params object?[] args)
    {
        ArgumentNullException.ThrowIfNull(className);
        ArgumentNullException.ThrowIfNull(args);
        if (className != HashMapClassName || args.Length != 0)
        {
            var error = FindClass(className) is null ? HostException.NoSuchClass(className) : HostException.NoSuchMethod(className, "<init>", HostValues.Signature(args.Select(HostValues.KindOf), HostType.Void), isStatic: false);
            Record(className, "<init>", args, null, error.Message);
            throw error;
        }

        var map = new HostObject(this, className, new DesktopMap());
        Record(className, "<init>", args, null, null);
        return map;
    }

    /// <inheritdoc />
    public object? CallStatic(string className, string method, HostType result, object?[] args)
    {
        ArgumentNullException.ThrowIfNull(className);
        return Invoke(className, _bridgeClasses.Contains(className) ? BridgeMethods : null, method, result, args, isStatic: true);
    }

    /// <inheritdoc />
    public object? Call(HostObject target, string method, HostType result, object?[] args)
    {
        ArgumentNullException.ThrowIfNull(target);
        var table = target.State is DesktopMap map ? MapMethods(map) : ReferenceEquals(target, CurrentActivity) ? ActivityMethods : null;
        return Invoke(target.ClassName, table, method, result, args, isStatic: false);
    }

    private static HostMethodTable MapMethods(DesktopMap map) => new HostMethodTable()
        .Add("put(Object,Object):Object", a =>
        {
            var key = HostValues.Render(a[0]) ?? string.Empty;
            map.TryGetValue(key, out var previous);
            map[key] = a[1];
            return previous;
        })
        .Add("get(Object):Object", a => map.GetValueOrDefault(HostValues.Render(a[0]) ?? string.Empty))
        .Add("size():int", _ => map.Count);

    private object? Invoke(string target, HostMethodTable? table, string method, HostType result, object?[] args, bool isStatic)
    {
        ArgumentNullException.ThrowIfNull(method);
        ArgumentNullException.ThrowIfNull(args);
        if (table?.Find(method, args, result) is not { } found)
        {
            var missing = HostException.NoSuchMethod(target, method, HostValues.Signature(args.Select(HostValues.KindOf), result), isStatic);
            Record(target, method, args, null, missing.Message);
            throw missing;
        }

        object? value;
        try
        {
            value = found.Body(args);
        }
        catch (Exception e) when (e is not HostException)
        {
            // A Java method that throws reaches the caller as a Java exception.
            var failure = new HostException($"java.lang.RuntimeException: {e.Message}", e);
            Record(target, method, args, null, failure.Message);
            throw failure;
        }

        Record(target, method, args, value, null);
        return value;
    }

    /// <summary>Sends an answer to the SDK's callback <paramref name="method"/> on the facade object <paramref name="objectName"/>.</summary>
    private void Answer(string objectName, string method, string text, float delaySeconds = 0)
    {
        if (Recording)
        {
            _answers.Add(new HostAnswer(objectName, method, Redact(text), delaySeconds));
        }

        HostMessenger.Send(_runtime, objectName, method, text, delaySeconds);
    }

    /// <summary>Writes a line of the host's own log, secrets replaced.</summary>
    private void Note(string line) => Log.Info(Redact(line));

    private string Redact(string text)
    {
        foreach (var secret in _secrets)
        {
            text = text.Replace(secret, Redacted, StringComparison.Ordinal);
        }

        return text;
    }
}
