using System.Collections;
using System.Globalization;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.State;

/// <summary>The interstitials on the remote configuration's two timers: one every "cp" seconds, one every "djcp" touches.</summary>
/// <remarks>Made in the loading scene and kept for the whole run. Nothing runs until the configuration has arrived; a
/// failed answer, or a value of 0 or below, leaves that timer off for the run. Main thread only.</remarks>
public sealed class GetWebManager : Component
{
    private const string TimedAd = "active_plaqueA";
    private const string TouchAd = "active_plaqueB";

    /// <summary>The remote configuration has arrived.</summary>
    public bool GameConfigState;

    /// <summary>Seconds between timed interstitials; 0 or less: none.</summary>
    public int cp;

    /// <summary>Touches between touch-counted interstitials; 0 or less: none.</summary>
    public int djcp;

    /// <summary>Touches counted since the last touch-counted interstitial.</summary>
    public int InputDjcp;

    /// <summary>The one interstitial timer of the run, or none before it woke.</summary>
    public static GetWebManager? Instance { get; private set; }

    /// <summary>Asks the host for the remote configuration (version 1); its answer starts the timers.</summary>
    public void Init()
    {
        if (Qv.CoreManager.Instance is not { } core)
        {
            return;
        }

        core.InitGameConfig(1, result =>
        {
            Log.Info("Fectched...result" + (result ? "True" : "False"));
            if (!result)
            {
                return;
            }

            GameConfigState = true;
            SetAdPlaqueTime();
            StartRoutine(StartGameCP());
        });
    }

    /// <summary>Reads "cp" and "djcp" from the configuration; a value that is not a whole number counts as 0.</summary>
    public void SetAdPlaqueTime()
    {
        var core = Qv.CoreManager.Instance;
        var cpText = core?.GetGameConfigValue("cp") ?? "";
        Log.Info("Fectched...cp" + cpText);
        cp = WholeNumber(cpText);
        var djcpText = core?.GetGameConfigValue("djcp") ?? "";
        Log.Info("Fectched...djcp" + djcpText);
        djcp = WholeNumber(djcpText);
    }

    /// <summary>Opens the timed interstitial every <see cref="cp"/> seconds, taking a changed value at the next wait.</summary>
    public IEnumerator StartGameCP()
    {
        while (cp > 0)
        {
            yield return new WaitForSeconds(cp);
            GameLogic.openAd(TimedAd, "null", null, null);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        Node.DontDestroyOnLoad();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // Every touch counts, on any screen, buttons included.
        if (!GameConfigState || djcp <= 0 || !Xiangqi.Platform.Input.Input.GetMouseButtonDown(0))
        {
            return;
        }

        InputDjcp++;
        if (InputDjcp >= djcp)
        {
            GameLogic.openAd(TouchAd, "null", null, null);
            InputDjcp = 0;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static int WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
