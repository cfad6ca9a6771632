/*
 * Builds the game's scene objects in the constructor and then initialises them step by step in
 * AsyncStart, which Launch starts without waiting for its end. The order carries the dependencies:
 * device facts come first, then the saves and the mode, then tables, services and analytics, then
 * the UI, the world and the systems. For a restart, FreeAll and AsyncReInit repeat the later part
 * over the same objects. Both reach the running component through _instance, so Launch must come
 * before them.
 */
namespace Dovik.Game.Core;

/// <summary>Builds the scene and brings the game up, in a fixed order, behind the loading splash.</summary>
public sealed partial class GameStartup : Component
{
    private const float CountryTimeoutSecs = 4;
    private const float TesterTimeoutSecs = 2;

    private static GameStartup? _instance;

    private readonly LaunchOptions _options;
    private readonly UILoadingSplash _loadingSplash;
    private readonly ScreenScaler _screenScaler;
    private readonly Moder _moder = new();
    private readonly EcsStartup _ecsStartup;
    private readonly Audios _audios;
    private readonly World _world;
    private readonly AddrsManager _assetsOptLoader;
    private readonly UIRoot _ui;
    private readonly BugCatcher _bugCatcher;
    private bool _isStartupDone;

    static GameStartup() => Boot.OnReset(() => _instance = null);

    private GameStartup(LaunchOptions options)
    {
        _options = options;
        var store = new LocalStore().Named("Store");
        // The port has to be set before AsyncStart reaches IAPService.Init; the same store object
        // also becomes a child in the scene.
        IAPService.Port = store;
        // The arguments are evaluated from top to bottom, so _loadingSplash is already set when
        // UIRoot takes it, and _world when AddrsManager does below.
        this.Named("Game").Fill().With(
            new MainThreader(),
            _screenScaler = new ScreenScaler(),
            _ecsStartup = new EcsStartup(),
            _audios = new Audios(),
            _world = new World(),
            _loadingSplash = new UILoadingSplash().Named("Splash"),
            _ui = new UIRoot(_loadingSplash),
            store,
            _bugCatcher = new BugCatcher(options.ReportService ?? new LocalUserReportService(Host.DataDir)));
        _assetsOptLoader = new AddrsManager(_world);
    }

    public static bool IsStartupDone => _instance is { _isStartupDone: true };

    /// <summary>Puts the game into the running scene. Start-up then goes on over the next frames.</summary>
    public static void Launch(LaunchOptions options)
    {
        _instance = Scene.Current.Root.Add(new GameStartup(options));
        _instance.AsyncStart().Forget();
    }

    /// <summary>Takes the running game down before a restart. The scene's objects stay.</summary>
    public static void FreeAll()
    {
        _instance!._ecsStartup.Free();
        _instance._ui.Free();
        _instance._world.Free();
        _instance._audios.Free();
    }

    /// <summary>Builds the game up again over the present models.</summary>
    public static async Task AsyncReInit(bool withFreeAll)
    {
        // _isStartupDone stays true during a restart, so app events are still handled while the
        // old systems are gone and the new ones are not yet built.
        if (withFreeAll)
            FreeAll();

        Consts.Init();
        Datas.Init();
        GServices.Init();
        await _instance!._assetsOptLoader.CrInit().AsTask();
        _instance._world.Init();
        _instance._ui.Init();
        _instance._ecsStartup.Init();
    }

    private async Task AsyncStart()
    {
        _loadingSplash.Show();
        GameSettings.Init(_options.Switches);
        await AsyncWaitForHeldFiles();
        _bugCatcher.Init(_ecsStartup);
        if (GameSettings.IsQAOn && !GameSettings.IsEditor)
            await AsyncAskTester();
        await AsyncMeetDevice();

        var versions = new VersionHandler();
        await AsyncLoadAndPatchSaves(versions, ProgressFrom(0.5f));
        _loadingSplash.SetProgress(0.7f);

        Consts.Init();
        Translator.Init(_options.Lang);
        Datas.Init();
        GServices.Init();
        _loadingSplash.SetProgress(0.8f);

        InitAdsAndAnalytics();
        _loadingSplash.SetProgress(0.85f);

        // This clears IsFirstLaunch, which the loading of the saves still had to read, and it logs
        // events, so it follows both that step and the start of analytics.
        versions.ApplyAndReportVersionChange();
        Notifier.Init(_options.NotifierAgent);
        await _assetsOptLoader.CrInit().AsTask();
        _loadingSplash.SetProgress(0.9f);

        DebugTool.Init();
        _audios.Init();
        _ui.Init();
        _ui.ReadArtAhead();
        await UIRoot.PrivacyPolicyPopup.AsyncTryShow();
        _loadingSplash.SetProgress(0.95f);

        _world.Init();
        if (GameSettings.IsQAOn)
            UIRoot.CanvasRT.Add(new QAElementUI());
        _ecsStartup.Init();
        IAPService.Init();
        // The check runs only where the constants demand internet. A failed one shows the popup,
        // but start-up still runs to its end.
        if (Consts.SPECIAL.IsInternetRequired && !await InternetChecker.UnStrictCheckAsync())
            UIRoot.InternetRequestPopup.Show();

        _loadingSplash.SetProgress(0.98f);
        _loadingSplash.Hide();
        // Until this is set, OnAppEvent ignores every event, so leaving or quitting during
        // start-up saves nothing through it.
        _isStartupDone = true;
    }

    private async Task AsyncAskTester()
    {
        if (_options.Mode == null && !QAAbModeSelector.IsModeForced)
            await new QAAbModeSelector().AsyncAsk(Node);
        if (_options.Lang == null)
            await new QALangSelector().AsyncAsk(Node);
    }

    /// <summary>Finds out who is playing, and where, before any save is touched.</summary>
    private async Task AsyncMeetDevice()
    {
        LangService.Init(CountryTimeoutSecs);
        _loadingSplash.SetProgress(0.01f);
        await ConsentFlowAndroid.CheckAsync(new LocalConsentService());
        TesterDetectService.Init(GameSettings.IsTesterOnly, TesterTimeoutSecs);
        _loadingSplash.SetProgress(0.05f);
        _screenScaler.InitScale();
        _loadingSplash.SetProgress(0.1f);
        // A share of 0.5 puts the bar at 0.1 + 0.5 / 5 = 0.2, and a full share at 0.3, where the
        // next line sets it as well.
        await LangService.AsyncWaitCountryAndLang(ProgressFrom(0.1f));
        _loadingSplash.SetProgress(0.3f);
        await TesterDetectService.AsyncWaitStatus(ProgressFrom(0.3f));
        _loadingSplash.SetProgress(0.5f);
    }

    private async Task AsyncLoadAndPatchSaves(VersionHandler versions, Action<float> cbProgress)
    {
        await AsyncLoadSaves();

        // Reads the loaded prefs and game model, so it must follow the load; Patch then needs the
        // previous mode that it notes.
        versions.ScanVersionChange();
        // A returning player's mode is patched only after a version change, and _options.Mode is
        // not looked at. A first launch takes that option, or else lets Moder fill in the mode
        // while the bar moves from 0.5 towards 0.7.
        if (!Modeler.Prefs.IsFirstLaunch.Value)
        {
            if (versions.IsVersionChanged)
                versions.Patch();
        }
        else if (_options.Mode is { } mode)
        {
            Moder.SetMode(mode);
        }
        else
        {
            _moder.EvRequestProgress += cbProgress;
            await _moder.AsyncFillAbMode();
        }
    }

    private static void InitAdsAndAnalytics()
    {
        AdShower.Init(isConsentGiven: true, Consts.SPECIAL.IsInterAdOn);
        AnalEventer.Init(GameSettings.IsAnalyticsOn, GameSettings.IsAnalyticsDebug);
    }

    /// <summary>Each wait for the outside fills a fifth of the bar.</summary>
    private Action<float> ProgressFrom(float start) => share => _loadingSplash.SetProgress(start + share / 5);
}
