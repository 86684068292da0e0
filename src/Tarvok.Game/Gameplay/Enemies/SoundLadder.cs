namespace Tarvok;

/// <summary>Turns a burst of happenings into a run up a list of sounds, instead of one sound piled on itself.</summary>
public class SoundLadder : Component
{
    public string[] rungs = [];

    /// <summary>Calls that come sooner than this after a sound stay silent.</summary>
    public float shortestGap = 0.05f;

    /// <summary>After this long a silence the run starts from the bottom again.</summary>
    public float longestGap = 0.25f;

    private float _lastPlayed = float.NegativeInfinity;
    private int _rung;

    public void Play()
    {
        var gap = Time.Real - _lastPlayed;
        if (gap < shortestGap)
            return;

        _rung = gap > longestGap ? 0 : Math.Min(_rung + 1, rungs.Length - 1);
        _lastPlayed = Time.Real;
        SoundManager.PlayFX(rungs[_rung]);
    }
}
