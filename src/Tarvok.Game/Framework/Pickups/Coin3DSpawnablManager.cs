namespace Tarvok.Framework;

/// <summary>Chooses one of its coin patterns by the level number, and spawns it.</summary>
public class Coin3DSpawnablManager : CvBehaviour
{
    public List<Coin3DSpawnable> list = [];
    public Coin3DSpawnable? level1Only;

    public void DOSPAWN(int currentLevel)
    {
        HideAll();
        level1Only?.SetActive(currentLevel == 1);

        var pattern = currentLevel == 1 && level1Only is not null ? level1Only : list.Get(currentLevel);
        pattern.SetActive(true);
        pattern.SpawnAll();
    }

    protected override void OnCreated() => HideAll();

    private void HideAll() => list.ForEach(pattern => pattern.SetActive(false));
}
