namespace Tarvok.UI;

/// <summary>A racer's marker on the track.</summary>
public sealed class UIRaceProgression : CvBehaviour;

/// <summary>A race track, along which markers follow progress values from 0 to 1 that others write.</summary>
public sealed class UIRaceProgressionManager : CvBehaviour
{
    /// <summary>At most as many as there are opponents' markers.</summary>
    [Wired] public GlobalInt totalOpponentRacerCount = null!;

    [Wired] public UIRaceProgression _progressionPlayer = null!;
    public List<UIRaceProgression> _progressionChallengers = [];
    [Wired] public GlobalFloat _progressionPourcentPlayer = null!;
    [Wired] public GlobalListFloat _progressionPourcentChallengers = null!;

    /// <summary>The start and the finish. They have the same parent as the markers.</summary>
    [Wired] public Transform refPos0 = null!, refPos1 = null!;

    private bool isFirstEnabled = true;
    private Vector3 pos0;
    private Vector3 distance;

    protected override void OnEnabled()
    {
        if (isFirstEnabled)
            Init();
    }

    public void Init()
    {
        isFirstEnabled = false;
        pos0 = refPos0.LocalPosition;
        distance = Vector3.Right * (refPos1.LocalPosition.X - pos0.X);
        InitRacer();
    }

    public void InitRacer()
    {
        var opponents = totalOpponentRacerCount.value;
        _progressionPourcentChallengers.value = [.. new float[opponents]];
        _progressionPourcentPlayer.value = 0;
        foreach (var (i, marker) in _progressionChallengers.Index())
            marker.SetActive(i < opponents);
        SetUIPosition();
    }

    /// <summary>Progress above 1 is capped in the shared values themselves.</summary>
    public void SetUIPosition()
    {
        var progress = _progressionPourcentChallengers.value;
        for (var i = 0; i < totalOpponentRacerCount.value; i++)
            progress[i] = Place(_progressionChallengers[i], progress[i]);
        _progressionPourcentPlayer.value = Place(_progressionPlayer, _progressionPourcentPlayer.value);
    }

    public void OnGameManagerStarted() => InitRacer();

    public void OnUpdate(bool gameHasStarted)
    {
        if (gameHasStarted)
            SetUIPosition();
    }

    private float Place(UIRaceProgression marker, float progress)
    {
        var capped = Math.Min(progress, 1);
        marker.localPosition = pos0 + distance * capped;
        return capped;
    }
}
