namespace Tarvok.Tests;

/// <summary>The benchmark's yardstick must do the work of the game's step that it copies, or its ratio means nothing.</summary>
public sealed class BarePhysicsTests : PhysicsFixture
{
    private const int Apart = 8;

    [Theory]
    [InlineData("box", false)]
    [InlineData("mesh", false)]
    [InlineData("hull", false)]
    [InlineData("box", true)]
    public void A_copy_of_resting_bodies_finds_the_contacts_that_the_game_found(string floor, bool isApart)
    {
        Floor(floor);
        var ball = Place(new SphereCollider(), new Vector3(0, 0.5f, 0)).SceneObject.Add<PhysicsBody>();
        var box = Place(new BoxCollider(), new Vector3(3, 0.5f, 0), ball.SceneObject).SceneObject.Add<PhysicsBody>();
        Place(new SphereCollider { Radius = 0.2f }, new Vector3(0, 1.2f, 0), box.SceneObject).IsTrigger = true;
        if (isApart)
        {
            // Sunk into the floor, where the layers alone keep them from touching.
            (box.Position, box.UsesGravity, box.SceneObject.Layer) = (new Vector3(3, 0.2f, 0), false, Apart);
            Physics.SetLayersCollide(0, Apart, false);
        }

        Game.Run(1);
        var game = Physics.Census();
        using var bare = new BarePhysics();
        bare.Return();

        Assert.Equal(isApart ? 1 : 2, game.Contacts);
        Assert.Equal(game, bare.Census);
    }
}
