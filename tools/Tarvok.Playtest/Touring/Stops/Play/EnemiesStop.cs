/*
 * Films enemies in a bare yard, without a level around them. Every shot begins with NewYard, which
 * launches a fresh game and replaces the game and camera fields; CloseUp adds one enemy and frames
 * it, and Film or FilmPull takes the run of pictures. An enemy therefore belongs only to the
 * latest launch and must be used before the next CloseUp.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The kinds of enemy side by side, and runs of consecutive frames of everything that they do.</summary>
internal sealed class EnemiesStop : ITourStop
{
    private const float Distance = 9;
    private const float CloseUpField = 30;

    /// <summary>
    /// Set first in Visit, because NewYard launches through it.
    /// </summary>
    private Tour _tour = null!;
    private GameDriver _game = null!;
    private Camera _camera = null!;

    public void Visit(Tour tour)
    {
        _tour = tour;
        ShootLineUp();
        foreach (string walk in (string[])[EnemyMoves.Stomp, EnemyMoves.Loom, EnemyMoves.Swagger])
        {
            CloseUp().FindInChildren<Animator>()!.Play(walk);
            Film($"enemy-{walk.ToLowerInvariant()}", secondsApart: 0.067f);
        }

        CloseUp(EnemyKind.Small);
        Film("enemy-scamper", secondsApart: 0.034f);
        FilmWithout("enemy-hop", 0.05f, MemberType.LeftLeg);
        FilmWithout("enemy-crawl", 0.067f, MemberType.LeftLeg, MemberType.RightLeg);

        // The arguments run from the inside out: the yard is built and the enemy settled before
        // its flank is looked up and struck.
        EnemyYard.Strike(Flank(CloseUp()));
        Film("enemy-hit", secondsApart: 0.067f);
        FilmPull("enemy-pull", Flank(CloseUp()));
        FilmPull("enemy-headshot", CloseUp().head);
    }

    private static Ball Flank(Ennemy enemy) => EnemyYard.TrunkSphereNearest(enemy, new Vector3(0.3f, 1.5f, 0.6f));

    private void ShootLineUp()
    {
        var yard = NewYard();
        yard.Add(EnemyKind.Giant, 0.4f, 11.5f);
        yard.Add(EnemyKind.Regular, -1.5f, 8);
        yard.Add(EnemyKind.Small, 0.1f, 6.8f);
        yard.Add(EnemyKind.Target, 1.55f, 6.6f);
        // Stands far behind the others and asleep, to be compared with the waking ones.
        yard.Add(EnemyKind.Regular, -1.7f, 16, awake: false);
        _game.Run(0.6f);
        _tour.Shoot("enemies");
    }

    private void FilmWithout(string name, float secondsApart, params MemberType[] lost)
    {
        var enemy = CloseUp();
        // Tears each limb at the last ball in its list. The run that follows lets the enemy change
        // its gait before filming starts.
        foreach (var type in lost)
            EnemyYard.Tear(EnemyYard.MemberOf(enemy, type).balls[^1]);
        _game.Run(1.5f);
        Film(name, secondsApart);
    }

    private void FilmPull(string name, Ball ball)
    {
        // Widens the view from 30 to 37.5 degrees, to leave room for the parts pulled away.
        // CloseUp has already run as part of the argument, so it cannot reset this.
        _camera.FieldOfView = 1.25f * CloseUpField;
        EnemyYard.Tug(ball);
        // The ball is torn off half a second in, so with pictures 0.1 seconds apart the first few
        // show the strain and the rest the break.
        ball.After(0.5f, () => EnemyYard.Tear(ball));
        _tour.ShootSequence(name, pictures: 18, secondsApart: 0.1f);
    }

    private void Film(string name, float secondsApart)
    {
        // Gives a walk or strike that was just started one frame to show before the first picture.
        _game.Step();
        _tour.ShootSequence(name, secondsApart: secondsApart);
    }

    private Ennemy CloseUp(EnemyKind kind = EnemyKind.Regular)
    {
        // NewYard must come first, since it supplies the camera that is aimed on the next lines.
        var enemy = NewYard().Add(kind, 0, Distance);
        _camera.FieldOfView = CloseUpField;
        _camera.Transform.EulerAngles = new Vector3(10, 0, 0);
        _game.Run(0.4f);
        return enemy;
    }

    private EnemyYard NewYard()
    {
        _game = _tour.Launch(GameContent.Install);
        _camera = Showroom.Build();
        return EnemyYard.Build();
    }
}
