namespace Corvane.Internal;

/// <summary>A pooled name tag, with a country's flag, that floats above a target.</summary>
public class FlagAndNicknameInGame : PooledTemplateBehaviour
{
    private const float HeightAboveTarget = 3.5f;

    /// <summary>Of the deck's 101 cards, this many choose from the common countries.</summary>
    private const int CommonCards = 90;

    /// <summary>Each is listed as often as its weight.</summary>
    private static readonly IReadOnlyList<string> CommonCountries =
    [
        "us", "us", "us", "us", "us", "cn", "cn", "cn", "jp", "jp", "jp", "uk", "uk", "uk",
        "eu", "de", "fr", "in", "it", "br", "ca", "ru", "kr", "es", "au", "mx", "ch",
    ];

    [Wired] public FlagsSO _flags = null!;
    public string nickname = "";
    public string country = "";
    [Wired] public Label nicknameText = null!;
    public Transform? target;
    public bool isSpawned;

    public FlagAndNicknameInGame INIT(Transform followed)
    {
        nickname = Nickname.GetRandomName();
        country = Chance.Pick(CvRandom.GetRandom100("FLAG") < CommonCards ? CommonCountries : _flags.countries);
        nicknameText.Text = $"<sprite name=\"{_flags.GetFlagFromCountry(country)}\">{nickname}";
        target = followed;
        isSpawned = true;
        SetActive(true);
        return this;
    }

    public void ONUpdate(bool gameHasStarted)
    {
        if (isSpawned && target.Exists)
            position = target.Position + Vector3.Up * HeightAboveTarget;
    }

    public override void OnDespawned() => isSpawned = false;
}
