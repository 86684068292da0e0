/*
 * Draws pack ids from the candidates that SetupCandidates last built from Config and the
 * exclusions.
 */
namespace MarrowPackages.Tech.RVModules;

public interface IRewardPicker
{
    RewardPickerData Config { get; }

    void ResetPickedCandidates();

    void SetupCandidates(List<int>? exclusions = null);

    int PickOne(bool removePickedElement);

    int[] Pick(int count, bool removePickedElement);
}
