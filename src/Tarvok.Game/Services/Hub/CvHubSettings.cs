using System.Globalization;

namespace Tarvok.Services;

/// <summary>
/// The application's identity, its frame-rate profiles, and the pacing of adverts and of the rating prompt.
/// </summary>
public sealed class CvHubSettings : SOSingleton<CvHubSettings>
{
    public const string ResourcePath = "___CvHubSettings";

    public string? nameDefault;
    public string bundleVersion = "1.0.0";
    public string bundleIdentifierDefault = "com.corvane.XXXXXXXXXXXXX";
    public string iOS_appId = "";
    public StoreAccount storeAccount;
    public string studioAccountId = "";
    public string publisherAccountId = "";
    public LanguageTextInEditor CurrentLanguage = LanguageTextInEditor.English;

    public bool enableSplashScreen;
    public Texture? ICON;
    public Sprite? SPLASHSCREEN;

    // What the stores' builds would give to outside services. None is set, and none is ever sent.
    public bool useAttribution;
    public string? attributionKeyIOS, attributionKeyAndroid;
    public string? analyticsGameKeyIOS, analyticsSecretKeyIOS;
    public string? analyticsGameKeyAndroid, analyticsSecretKeyAndroid;

    public bool overrideFpsSettings = true;
    public FpsSettings _60fps = new();
    public FpsSettings _30fps = new();
    public bool useOldDiviceResolutionDown;
    public int fullResolutionRatio = 100;
    public int lowResolutionRatio = 100;
    public int antiAliasing;
    public int anisotropicFiltering;
    public int shadowCascades;
    public int pixelLightCount = 1;
    public TextureGlobalQuality masterTextureLimit = TextureGlobalQuality.HALF_RESOLUTION;

    public int numberOfGamePlayedToShowInterstitial = 3;
    public int minTimeBetweenInterstitial = 30;
    public int minTimeFirstInterstitial = 30;
    public bool canShowContinue = true;

    public int AppRaterDelayAfterLaunchInSeconds = 60;
    public int AppRaterPostponeCooldownInSeconds = 86400;
    public int AppRaterMinimumNumberOfGamesPlayed = 5;

    public string urlModel = "{0}/{1}";

    /// <summary>The application-info service, up to and including "/api/application".</summary>
    public string BaseUrl = "";

    /// <summary>What the application-info service takes as proof of who is asking. Never log it.</summary>
    public string apiToken = "";

    public string socialPageUrl = "";

    public string appId => bundleIdentifierDefault;

    public string bundleId => bundleIdentifierDefault;

    public string? _name => nameDefault;

    public string? attributionKey => attributionKeyAndroid;

    public string appStoreAccountId => storeAccount == StoreAccount.Studio ? studioAccountId : publisherAccountId;

    /// <summary>Where to ask for a game to promote, or null while the service is not set up.</summary>
    public string? requestUrl =>
        string.IsNullOrEmpty(urlModel) || string.IsNullOrEmpty(BaseUrl) || string.IsNullOrEmpty(bundleIdentifierDefault)
            ? null
            : string.Format(CultureInfo.InvariantCulture, urlModel, BaseUrl, iOS_appId);

    /// <summary>Always false: none of the optional advertising libraries is part of the game.</summary>
    public static bool TypeExists(params IEnumerable<string> typeNames) => false;

    public void EnableCVHUB_ADS() { }

    public void _OnAfterDeserialize() => canShowContinue = true;

    public void SetFpsSettigns(bool isOldDevice)
    {
        if (!overrideFpsSettings)
            return;

        var profile = isOldDevice ? _30fps : _60fps;
        Quality.Current.TargetFrameRate = profile.targetFrameRate;
        Time.PhysicsStep = profile.fixedDeltaTime;
        Time.LongestFrame = profile.maximumDeltaTime;
    }
}
