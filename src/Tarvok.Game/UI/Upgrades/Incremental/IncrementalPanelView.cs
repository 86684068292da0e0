using System.Globalization;

namespace Tarvok.UI;

/// <summary>
/// The upgrades as tabs over one buy button, in place of a row of cards. This file holds the tabs, the texts and the
/// hand.
/// </summary>
public partial class IncrementalPanelView : Component
{
    private const float RestingTabAlpha = 0.7f;

    private static readonly Vector3 RestingTabScale = new(0.9f, 1, 0.9f);
    private static readonly Vector3 SelectedTabScale = new(1, 1.2f, 1);

    [Wired] public Image panelBack = null!;
    [Wired] public Image backLevelPanel = null!;

    /// <summary>At least one, each with a canvas group on its object.</summary>
    public List<IncrementalPanelButton> Buttons = [];

    [Wired] public CvGameEvent _onShowHandTutoUpgrade = null!;
    [Wired] public CvGameEvent _onHideHandTutoUpgrade = null!;
    public string _stringLevel = "LVL {0}";
    [Wired] public ButtonUpgradeTuto _buttonUpgradeTuto = null!;
    [Wired] public Label _textPrice = null!;
    [Wired] public Label _textLevel = null!;
    [Wired] public Label _descText = null!;
    [Wired] public Image _selectedButtonLine = null!;
    [Wired] public OutlineEffect _selectedButtonOutline = null!;
    public bool _isShowingHandTuto;
    public IncrementalPanelButton _currentButton = null!;

    private IncrementalPanelConfig Selected => _currentButton.Config;

    protected override void OnCreated()
    {
        Select(Buttons[0]);
        foreach (var tab in Buttons)
            tab.OnButtonClickedEvent.Add(ChangeButton);
    }

    protected override void OnFirstFrame()
    {
        if (!ABTestHandlerInterface.isInit)
            return;

        CheckTutorial(canSwapButton: true);
        Refresh();
    }

    /// <summary>Gameplay needs every upgrade's value, while a refresh gives only that of the selected tab.</summary>
    public void PublishValues() => Buttons.ForEach(tab => tab.UpdateDatas());

    public void OnTotalCoinsUpdated()
    {
        CheckTutorial(canSwapButton: false);
        Refresh();
    }

    public void ChangeButton(IncrementalPanelButton tab)
    {
        Select(tab);
        OnTotalCoinsUpdated();
    }

    /// <summary>Points the hand at an affordable upgrade that the player has not been shown yet.</summary>
    /// <param name="canSwapButton">Any tab may be chosen, and is then selected.</param>
    public void CheckTutorial(bool canSwapButton)
    {
        if (!SceneObject.IsActiveInHierarchy)
            return;

        var candidate = Buttons.Find(tab => (canSwapButton || tab == _currentButton) && tab.ShouldShowTutorial(Coins));
        if (candidate != null && canSwapButton)
            ChangeButton(candidate);

        ShowHand(candidate != null);
        if (candidate != null)
            _onShowHandTutoUpgrade.Raise();
    }

    public void Refresh()
    {
        _currentButton.UpdateDatas();
        _selectedButtonLine.Color = _currentButton.BG.Color;
        _selectedButtonOutline.Color = _currentButton.BGOutline.Color;
        UpdatePrice();
        UpdateTexts();
        UpdateCanvasGroup();
        _rvButton.SceneObject.SetActive(isRewarded);
        _buyButton.SceneObject.SetActive(!isRewarded);
    }

    public virtual void UpdateTexts()
    {
        _textPrice.Text = Selected.IsMaxedOut ? "MAX" : _price.ToString(CultureInfo.InvariantCulture);
        _textLevel.Text = string.Format(CultureInfo.InvariantCulture, _stringLevel, Selected.Level + 1);
        _descText.Text = Selected.NAME.value;
    }

    private void Select(IncrementalPanelButton selected)
    {
        _currentButton = selected;
        foreach (var tab in Buttons)
        {
            tab.Get<CanvasGroup>().Alpha = tab == selected ? 1 : RestingTabAlpha;
            tab.Transform.LocalScale = tab == selected ? SelectedTabScale : RestingTabScale;
            tab.Refresh(selected);
        }

        panelBack.Color = Color.Lerp(selected.BG.Color, Color.White, 0.5f);
        backLevelPanel.Color = selected.BG.Color;
    }

    private void ShowHand(bool shown) => _buttonUpgradeTuto.SetActive(_isShowingHandTuto = shown);
}
