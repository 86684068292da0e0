/*
 * Lets a caller play a module, read its state and reach its picker.
 */
namespace MarrowPackages.Tech.RVModules;

public interface IRVModule
{
    RewardPicker RewardPicker { get; }

    RVModuleState State { get; }

    void Play();
}
