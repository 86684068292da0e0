/// <summary>The game's camera rig. The game manager points its smooth-follow constraint at the player.</summary>
public sealed class MainCameraParent : IMainCameraParent;
