namespace Tarvok.Content;

/// <summary>The wrapper with its three modules, and the claim popup that they share.</summary>
public static class RewardModules
{
    /// <summary>The wheel's place among the modules.</summary>
    public const int WheelIndex = 0;

    public static void Create(MenuStage menu)
    {
        var layer = menu.Layer("Reward Modules", MenuOrder.RewardModule);
        var canvas = layer.Node("Modules").Hidden();

        // The popup is outside the wrapper's canvas, since the daily gift shows it while no module is up.
        var claimer = ClaimPopup.Create(menu.Layer("Reward Claim", MenuOrder.Popup + 1));
        var wrapper = layer.With(new RVWrapper
        {
            canvas = canvas.SceneObject,
            CoinParent = layer.Node("Coin Source").Sized(0).At(540, 960),
            CoinDestination = menu.CoinTarget,
        });

        wrapper.rvModules =
            [WheelScreen.Create(wrapper, menu), FreeChestScreen.Create(wrapper), ChestRoomScreen.Create(wrapper)];
        foreach (var module in wrapper.rvModules)
        {
            module.itemClaimer = claimer;
            module.itemAnimation = RewardBurst.Coins;
            (module.animationSource, module.animationDestination) = (wrapper.CoinParent, menu.CoinTarget);
        }
    }

    extension(RVModule module)
    {
        /// <summary>The row that follows a reward: the way out and, if there is a video, the offer beside it.</summary>
        public RectTransform ContinueRow(string offer, params Action[] leave)
        {
            var row = module.Row("Continue Row", spacing: 20).Sized(1040, 180);
            var dock = row.Node("Video Dock").Sized(500, 180);
            var video = dock.VideoButton("Reward Video", offer, placement: module.SceneObject.Name).Hidden();
            var exit = row.StandardButton("Continue", "CONTINUE").Hidden();
            row.With(new VideoOfferDock { dock = dock.SceneObject });

            video.OnRVEnded.Add(module.RVCompleted);
            Array.ForEach(leave, exit.button.Clicked.Add);
            module.buttonHub = row.With(new ButtonHub
            {
                states = [new ButtonHub.State { name = RVModule.ContinueState, buttonHandlers = [video, exit] }],
            });
            return row.RectTransform;
        }

        /// <summary>A node that is there only until the module is played.</summary>
        public RectTransform UntilPlayed(string name)
        {
            var node = module.Node(name);
            var idle = new DisplayPair { root = node.SceneObject, state = RVModuleState.Idle };
            module.With(new RVModuleListener { module = module, displayPairs = [idle] });
            return node;
        }

        /// <summary>Springs up with the coins that were won.</summary>
        public Label CoinsWon(float size)
        {
            var amount = module.Label("", size, Palette.Yellow).Named("Coins Won").PopsIn();
            module.With(new PrizeCaption { module = module, amount = amount });
            return amount;
        }
    }
}
