/*
 * Dresses one card of the gift track and later opens it. Init sets the content, the box and the
 * colours from the day's place relative to the current one, and PlayAnim then takes the box away.
 */
using System.Globalization;

namespace MarrowPackages.Retention;

/// <summary>One day of the track: a card with a box that hides the gift until it is opened.</summary>
public sealed class DailyRewardUIGift : Component
{
    [Wired] public Component ShakingAnim = null!;
    [Wired] public Image SpriteImage = null!;
    [Wired] public Label DayText = null!;
    [Wired] public Sprite ClosedDefaultGift = null!;
    [Wired] public Sprite ClosedRareGift = null!;
    [Wired] public Sprite OpenedGift = null!;
    [Wired] public SceneObject OpenFX = null!;
    [Wired] public SceneObject OpenCoin = null!;
    [Wired] public Label OpenCoinText = null!;
    [Wired] public Image OpenSkin = null!;

    [Wired] public Image Card = null!;
    public Color DefaultColor, RareColor, OpenedColor;

    /// <summary>Shown on the current day only.</summary>
    [Wired] public SceneObject TodayMark = null!;

    /// <summary>Stands in for the amount on a skin gift.</summary>
    [Wired] public SceneObject SkinCaption = null!;

    /// <summary>
    /// Both days count from zero. With currentDay 2, cards 0 and 1 look opened, even if rare, card
    /// 2 shakes and carries the mark, and card 3 is closed.
    /// </summary>
    public void Init(bool isRare, int dayIndex, int currentDay, DailyRewardDatas.DailyReward reward)
    {
        // Undoes what PlayAnim changed, so a card can be filled again after it was opened.
        SpriteImage.SceneObject.SetActive(true);
        OpenFX.SetActive(false);
        ShowContent(reward);
        DayText.Text = FormattableString.Invariant($"Day {dayIndex + 1}");

        (SpriteImage.Sprite, Card.Color) = dayIndex < currentDay ? (OpenedGift, OpenedColor)
            : isRare ? (ClosedRareGift, RareColor)
            : (ClosedDefaultGift, DefaultColor);
        ShakingAnim.IsEnabled = dayIndex == currentDay;
        TodayMark.SetActive(dayIndex == currentDay);
    }

    public void PlayAnim()
    {
        OpenFX.SetActive(true);
        SpriteImage.SceneObject.SetActive(false);
    }

    private void ShowContent(DailyRewardDatas.DailyReward reward)
    {
        var isGold = reward.Type == RewardType.Gold;
        OpenCoin.SetActive(isGold);
        OpenCoinText.Text = reward.Quantity.ToString(CultureInfo.InvariantCulture);
        SkinCaption.SetActive(!isGold);

        // Asks the same GetNextSkin from which DailyRewardManager.UnlockSkin grants. It is null
        // for gold, and when no skin is left, and the picture is then hidden.
        var skin = isGold ? null : SkinProgressionManager.GetNextSkin();
        OpenSkin.Sprite = skin?.icon;
        OpenSkin.SceneObject.SetActive(skin is not null);
    }
}
