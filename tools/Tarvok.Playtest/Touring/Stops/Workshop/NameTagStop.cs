/*
 * Sets up the nickname manager and the pool of tags, hangs a tag on each of three figures at
 * different distances, and lists the flags in a grid.
 */
using Corvane.Internal;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>Name tags over three figures, and below them every flag.</summary>
internal sealed class NameTagStop : ITourStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Install);
        Showroom.Build();
        new SceneObject("Nicknames").Add(new NicknameManager { nicknames = Values.Nicknames });
        // Gives the nickname manager a frame before any tag is made.
        game.Step();

        // The pool must be filled before instances are taken from it.
        NameTagTemplates.NameTag.InitPool();
        foreach (var place in (Vector3[])[new(0, 0, 6), new(-2, 0, 11), new(2.1f, 0, 11.5f)])
        {
            var figure = Showroom.Figure(place, Material.Lit(Color.Hex(0xffb020)));
            NameTagTemplates.NameTag.GetPooledInstance<FlagAndNicknameInGame>().INIT(figure.Transform);
        }

        var flags = Kit.Canvas("Flags", 0).Grid("Flags", 6, new Vector2(150, 110), 10).At(540, 1680);
        NameTagTemplates.Flags.spriteList.ForEach(flag => flags.Image(flag, 136));
        // Raised once the tags exist, with a step after it before the picture.
        Events.UpdateWithStarted.Raise(false);
        game.Step();
        tour.Shoot("name-tag");
    }
}
