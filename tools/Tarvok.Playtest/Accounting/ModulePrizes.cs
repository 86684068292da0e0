using MarrowPackages.Tech.ChestRoom;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The amounts that the wheel and the chests show as won.</summary>
internal sealed class ModulePrizes(Ledger ledger) : IWitness
{
    private readonly Sighting<PrizeCaption> _captions = new();
    private readonly Sighting<ChestArea> _room = new();
    private readonly Sighting<RVWrapper> _wrapper = new();
    private readonly HashSet<Label> _read = [];
    private int[]? _draw;

    /// <summary>The coins under a wheel that still turns, or in a chest that is still opening.</summary>
    private int _unrevealed;

    public void Watch()
    {
        if (_wrapper.One?.rvModuleAuthorized is { State: RVModuleState.Playing } module && module.rewardsId != _draw)
            (_draw, _unrevealed) = (module.rewardsId, module.rewardsId.Sum(CoinsInPack));

        _read.RemoveWhere(label => !IsShown(label));
        foreach (var caption in _captions.All)
            Read("wheel", caption.amount);
        foreach (var chest in _room.One?.chests ?? [])
            Read("chests", chest.chestHidder?.text);
    }

    public void Close()
    {
        if (_unrevealed > 0)
            ledger.Enter("unrevealed prizes", _unrevealed);
    }

    private static int CoinsInPack(int id) =>
        ItemManager.Required.GetPack(id)!.contents.Where(line => line.id == Items.Coins.id).Sum(line => line.amount);

    private static bool IsShown(Label label) => label.Exists && label.SceneObject.IsActiveInHierarchy;

    private void Read(string source, Label? label)
    {
        if (label is null || !IsShown(label) || !_read.Add(label))
            return;

        ledger.Enter(source, label.Amount);
        _unrevealed = 0;
    }
}
