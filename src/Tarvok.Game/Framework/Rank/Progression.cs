using System.Globalization;

namespace Tarvok.Framework;

/// <summary>The rank widget: it fills from the lifetime score before the level to the one after it.</summary>
public class Progression : Component
{
    private const float FillSeconds = 2;
    private const float FadeSeconds = 1;
    private const float PunchScale = 1.2f;
    private const float PunchSeconds = 0.1f;

    /// <summary>The points that rank 1 takes.</summary>
    public int target = 1000;

    /// <summary>How many more points each rank takes than the one before.</summary>
    public int targetProgression = 200;
    [Wired] public CanvasGroup canvasGroupParent = null!;
    [Wired] public Label textRanking = null!;
    [Wired] public Label textRankingProgression = null!;
    [Wired] public Image fillImage = null!;

    private int _shownRank;

    /// <summary>Whether the panel shows. The component's own switch is not involved.</summary>
    public new bool IsEnabled
    {
        get => canvasGroupParent.SceneObject.IsActiveInHierarchy;
        set
        {
            canvasGroupParent.SceneObject.SetActive(value);
            if (!value)
                return;

            // Undoes the fade that ended the last showing.
            canvasGroupParent.Alpha = 1;
            SceneObject.SetActive(true);
        }
    }

    public int rank { get; private set; }

    /// <summary>The points earned within the current rank.</summary>
    public float rest { get; private set; }

    /// <summary>The points that the current rank takes.</summary>
    public float nextRank { get; private set; }

    public int GetRealTargetForRanking(int r) => r < 1 ? 0 : target + (r - 1) * targetProgression;

    public void DOFill(Action? callback)
    {
        (rank, rest, nextRank) = (0, 0, 0);
        _shownRank = SUtil.currentRanking;
        Tween.Value(SUtil.cumulatedScore_previous, (float)SUtil.cumulatedScore, FillSeconds, Show)
            .WithEase(Ease.EaseInQuad)
            .For(this)
            .OnComplete(() =>
            {
                SUtil.currentRanking = rank;
                callback?.Invoke();
            });
    }

    public void OnClickedStart() =>
        canvasGroupParent.TweenAlpha(0, FadeSeconds).OnComplete(() => SceneObject.SetActive(false));

    private void Show(float score)
    {
        (rank, rest, nextRank) = (1, score, target);
        while (rest >= nextRank && nextRank > 0)
        {
            rest -= nextRank;
            nextRank = GetRealTargetForRanking(++rank);
        }

        textRanking.Text = string.Create(CultureInfo.InvariantCulture, $"Rank {rank}");
        textRankingProgression.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)rest} / {nextRank}");
        fillImage.FillAmount = rest / nextRank;
        if (rank != _shownRank)
            textRanking.Transform.SetAndDoScale(1, PunchScale, PunchSeconds, null).WithLoops(2, LoopKind.Yoyo);
        _shownRank = rank;
    }
}
