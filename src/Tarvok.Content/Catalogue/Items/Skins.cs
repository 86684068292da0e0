/*
 * Pairs each gun design with a fixed id and a resource path, and groups the guns into the lists
 * that the shop pages sell from. Every property goes through Declare, which takes name and icon
 * from the design and builds the model as a template. A new gun needs both a property and an entry
 * in one of the lists, since the folder in its path does not put it on a page.
 */
namespace Tarvok.Content;

/// <summary>The guns as items, six to a shop page. Their ids name save files and never change.</summary>
public static class Skins
{
    private const string Page1 = "Data/Item/Skin/PAGE 01/";
    private const string Page2 = "Data/Item/Skin/PAGE 02/";
    private const string Page3 = "Data/Item/Skin/PAGE 03/";

    /// <summary>
    /// Uses the skin manager's own constant instead of a page folder, so the default skin is
    /// registered at the very path named there.
    /// </summary>
    [Resource(SkinManager.DefaultSkinPath)] public static Skin Classic => Declare(101, ToyGuns.Classic);
    [Resource(Page1 + "Soaker")] public static Skin Soaker => Declare(102, ToyGuns.Soaker);
    [Resource(Page1 + "Rocket")] public static Skin Rocket => Declare(103, ToyGuns.Rocket);
    [Resource(Page1 + "Sheriff")] public static Skin Sheriff => Declare(104, ToyGuns.Sheriff);
    [Resource(Page1 + "RayGun")] public static Skin RayGun => Declare(105, ToyGuns.RayGun);
    [Resource(Page1 + "Cannon")] public static Skin Cannon => Declare(106, ToyGuns.Cannon);

    /// <summary>
    /// Ids run on from page to page: this page starts at 107 and the next at 113.
    /// </summary>
    [Resource(Page2 + "Sundae")] public static Skin Sundae => Declare(107, NoveltyGuns.Sundae);
    [Resource(Page2 + "HotDog")] public static Skin HotDog => Declare(108, NoveltyGuns.HotDog);
    [Resource(Page2 + "Pencil")] public static Skin Pencil => Declare(109, NoveltyGuns.Pencil);
    [Resource(Page2 + "Trumpet")] public static Skin Trumpet => Declare(110, NoveltyGuns.Trumpet);
    [Resource(Page2 + "Cactus")] public static Skin Cactus => Declare(111, NoveltyGuns.Cactus);
    [Resource(Page2 + "Ducky")] public static Skin Ducky => Declare(112, NoveltyGuns.Ducky);

    [Resource(Page3 + "Shark")] public static Skin Shark => Declare(113, TreasureGuns.Shark);
    [Resource(Page3 + "Bumble")] public static Skin Bumble => Declare(114, TreasureGuns.Bumble);
    [Resource(Page3 + "Unicorn")] public static Skin Unicorn => Declare(115, TreasureGuns.Unicorn);
    [Resource(Page3 + "Frostbite")] public static Skin Frostbite => Declare(116, TreasureGuns.Frostbite);
    [Resource(Page3 + "Dragon")] public static Skin Dragon => Declare(117, TreasureGuns.Dragon);
    [Resource(Page3 + "Majesty")] public static Skin Majesty => Declare(118, TreasureGuns.Majesty);

    /// <summary>
    /// Each read makes a new list, so a caller that changes its list does not affect the next
    /// reader. The order is the one handed to the shop page.
    /// </summary>
    public static List<Skin> ForCoins => [Classic, Soaker, Rocket, Sheriff, RayGun, Cannon];

    public static List<Skin> ForVideos => [Sundae, HotDog, Pencil, Trumpet, Cactus, Ducky];

    /// <summary>
    /// Sold on the Chests page, which is also the page that the prize ChestGun draws from.
    /// </summary>
    public static List<Skin> FromChests => [Shark, Bumble, Unicorn, Frostbite, Dragon, Majesty];

    /// <summary>
    /// The design's name serves as declared name, _name and itemName, so two designs must not share
    /// one. Only the design equal to ToyGuns.Classic is unlocked at the start: id 101 is, 102 is
    /// not.
    /// </summary>
    private static Skin Declare(int id, GunDesign gun) => Resources.Declare(gun.Name, () => new Skin
    {
        id = id,
        _name = gun.Name,
        itemName = gun.Name,
        icon = gun.Icon,
        iconScale = 1,
        unlockAtStart = gun == ToyGuns.Classic,
        skin = Template.Build(() => Model(gun)),
    });

    /// <summary>
    /// Passed to Template.Build as a delegate, so the object is created within that call and not
    /// before it.
    /// </summary>
    private static SceneObject Model(GunDesign gun)
    {
        // The root carries the gun's mesh itself, and the plunger is then created on it.
        var model = new SceneObject(gun.Name);
        model.AddMesh(gun.Mesh, GunDesign.Plastic);
        // The position comes from HeldGun, so moving the loaded plunger there moves it on this
        // model as well.
        Plunger.Create(model).Add<ShowcaseOnly>().Transform.LocalPosition = HeldGun.LoadedPlunger;
        return model;
    }
}
