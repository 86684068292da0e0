using MarrowPackages.Tech.ChestRoom;

namespace Tarvok.Playtest;

/// <summary>The amounts that the wheel and the chests show as won.</summary>
internal sealed class ModulePrizes(Ledger ledger) : IWitness
{
    private readonly Sighting<PrizeCaption> _captions = new();
    private readonly Sighting<ChestArea> _room = new();
    private readonly HashSet<Label> _read = [];

    public void Watch()
    {
        _read.RemoveWhere(label => !IsShown(label));
        foreach (var caption in _captions.All)
            Read("wheel", caption.amount);
        foreach (var chest in _room.One?.chests ?? [])
            Read("chests", chest.chestHidder?.text);
    }

    private static bool IsShown(Label label) => label.Exists && label.SceneObject.IsActiveInHierarchy;

    private void Read(string source, Label? label)
    {
        if (label is not null && IsShown(label) && _read.Add(label))
            ledger.Enter(source, label.Amount);
    }
}
