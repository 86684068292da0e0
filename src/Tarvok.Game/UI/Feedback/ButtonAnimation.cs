/// <summary>The squash for a button whose scene binds <see cref="ButtonSquash.OnClicked"/> itself.</summary>
public sealed class ButtonAnimation : ButtonSquash;
