/*
 * Listens to the keys manager and plays a routine that blackens the icons, whitens one for each
 * key held, lingers and hides the row. The icons are made once, on the first frame, and reused by
 * every showing. Their number and the count shown share the limit m_MaxNbKey, so the routine's
 * index stays within the list.
 */
using MarrowPackages.Tech.ChestRoom;

/// <summary>Appears when a key is found, and lights up the keys held one after another.</summary>
public class KeyPopUp : SingletonMB<KeyPopUp>
{
    private const float LingerSeconds = 1.5f;
    private const float SecondsPerKey = 0.2f;
    private const float PunchSize = 0.2f;
    private const float PunchSeconds = 0.3f;

    private static readonly IReadOnlyList<string> Chimes =
        ["SOUND ONE NOTE UI KEY", "SOUND TWO NOTES UI KEY", "SOUND THREE NOTES UI KEY"];

    public int m_MaxNbKey = 3;
    [Wired] public KeyIcon keyIconTemplate = null!;
    [Wired] public Transform m_KeyContainer = null!;

    private readonly List<KeyIcon> m_KeyIcons = [];

    /// <summary>
    /// The manager raises its event after adding the key, so the count includes the new one. With 5
    /// held and a maximum of 3, three icons light up.
    /// </summary>
    public void OnKeyCollected() =>
        StartRoutine(ShowPopUp(LingerSeconds, Math.Min(m_MaxNbKey, ChestRoomKeysManager.Required.CurrentKeys)));

    public IEnumerator<Wait> ShowPopUp(float delay, int count)
    {
        m_KeyContainer.SceneObject.SetActive(true);
        foreach (var icon in m_KeyIcons)
        {
            icon.SetKeyColor(Color.Black);
            icon.Transform.LocalScale = Vector3.One;
        }

        // Three keys take 3 × 0.2 seconds to light up, so with the linger of 1.5 the row stays for
        // about 2.1.
        for (var i = 0; i < count; i++)
        {
            // A maximum above the number of chimes lights the further keys silently.
            if (i < Chimes.Count)
                SoundManager.PlayFX(Chimes[i]);
            m_KeyIcons[0].Transform.PunchScale(new Vector3(PunchSize), PunchSeconds);
            yield return Wait.RealSeconds(SecondsPerKey);
            m_KeyIcons[i].SetKeyColor(Color.White);
        }

        yield return Wait.RealSeconds(delay);
        m_KeyContainer.SceneObject.SetActive(false);
        yield return Wait.NextFrame;
    }

    protected override void OnCreated() => ChestRoomKeysManager.Required.OnKeyCollected += OnKeyCollected;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < m_MaxNbKey; i++)
            m_KeyIcons.Add(keyIconTemplate.Copy(m_KeyContainer));
        m_KeyContainer.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Goes through Instance and a null check, because the manager may already be gone at teardown.
    /// </summary>
    protected override void OnDestroySpecific() => ChestRoomKeysManager.Instance?.OnKeyCollected -= OnKeyCollected;
}
