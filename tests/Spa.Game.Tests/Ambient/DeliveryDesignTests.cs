/*
 * Covers the delivery truck, its packages, the goods catalogue and a component that toggles cubes.
 * The truck, package and catalogue tests open a Yard, which builds the scene and steps one frame
 * so that the truck is already parked; they then call the components directly and run game time
 * for the drives. The tutorial flag given to Yard sets the stored preference on which the arrival
 * effect and the step count depend. The cube test builds its own small world.
 */
namespace Spa.Game.Tests.Ambient;

[Collection(GameCollection.Name)]
public sealed class DeliveryDesignTests
{
    /// <summary>A truck with its package template on a shelf, the goods catalogue and (inactive) spa managers.</summary>
    private sealed class Yard : IDisposable
    {
        public readonly GameWorld Game;
        public DeliveryTruck Truck = null!;
        public Package Template = null!;
        public GameObject Particles = null!;
        public ItemsManager Catalogue = null!;

        public Yard(bool tutorial = false)
        {
            Game = new GameWorld(scene =>
            {
                var truck = scene.Add(new GameObject("Truck"));
                truck.Transform.Position = new Vector3(3, 1, 20);
                Truck = truck.AddComponent<DeliveryTruck>();
                // Reaches the scene through its parent, the truck, and starts inactive, so finding
                // it active later shows that an arrival turned it on.
                Particles = new GameObject("Particles");
                Particles.Transform.SetParent(truck.Transform, false);
                Particles.SetActive(false);
                Truck.particles = Particles;

                var shelf = scene.Add(new GameObject("Shelf"));
                var package = new GameObject("Package");
                package.Transform.SetParent(shelf.Transform, false);
                Template = package.AddComponent<Package>();
                Template.NameText = new GameObject("Name", withRectTransform: true).AddComponent<Label>();
                Template.QuantityText = new GameObject("Quantity", withRectTransform: true).AddComponent<Label>();
                Template.NameText.Transform.SetParent(package.Transform, false);
                Template.QuantityText.Transform.SetParent(package.Transform, false);
                package.SetActive(false);
                // The truck copies this inactive template for each delivery, so a test can tell an
                // activated copy from a template that was switched on by mistake.
                Truck.package = Template;

                Catalogue = scene.Add(new GameObject("Catalogue")).AddComponent<ItemsManager>();
                // Registered at wake only: their start needs the whole spa.
                var managers = scene.Add(new GameObject("Managers"));
                managers.AddComponent<GymManager>().Enabled = false;
                managers.AddComponent<TutorialManager>().Enabled = false;
            }, prefs: p => p.SetInt("ZorvTutorial", tutorial ? 0 : 1));
            // The first frame runs the start code, which parks the truck; the tests count their
            // drive times from that state.
            Game.Step();
        }

        /// <summary>
        /// Finds the copies as siblings of the template, so it relies on the truck putting new
        /// packages on the same shelf. Each child there must carry a Package, because the
        /// null-forgiving operator would let a missing one through.
        /// </summary>
        public List<Package> Delivered => [.. Template.Transform.Parent!.Children
            .Select(c => c.GetComponent<Package>()!).Where(p => p != Template)];

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_truck_parks_out_of_sight_from_its_first_frame_and_the_catalogue_registers()
    {
        using var yard = new Yard();
        // Only z differs from the (3, 1, 20) given in the scene: parking keeps the truck's own x
        // and y.
        Assert.Equal(new Vector3(3, 1, -70), yard.Truck.Transform.Position);
        Assert.Same(yard.Catalogue, ItemsManager.instance);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_delivery_brings_a_labelled_package_and_drives_in(bool tutorial, bool effect)
    {
        using var yard = new Yard(tutorial);
        yard.Truck.BringPackage(StoreItem.Milk, 3);
        var package = Assert.Single(yard.Delivered);
        Assert.True(package.GameObject.ActiveSelf);
        Assert.True(package.JustDelivered);
        Assert.Equal(("Milk", "x3"), (package.NameText.Text, package.QuantityText.Text));
        Assert.False(yard.Truck.avaiable);
        Assert.Equal(1, yard.Truck.carringCount);
        Assert.False(yard.Template.GameObject.ActiveSelf);

        // The drive in takes no more than 5.1 s and ends at z 5.
        yard.Game.RunSeconds(5.1f);
        Assert.Equal(5, yard.Truck.Transform.Position.Z, 3);
        Assert.Equal(effect, yard.Particles.ActiveSelf);

        // The tutorial's effect shows on the first arrival only.
        yard.Particles.SetActive(false);
        // The truck still carries the first package here, so this also covers a second order
        // placed before any pick-up.
        yard.Truck.BringPackage(StoreItem.Soda, 1);
        yard.Game.RunSeconds(5.1f);
        Assert.False(yard.Particles.ActiveSelf);
    }

    [Fact]
    public void The_truck_leaves_and_parks_again_once_its_last_package_is_picked_up()
    {
        using var yard = new Yard();
        yard.Truck.BringPackage(StoreItem.Cheese, 1);
        yard.Truck.BringPackage(StoreItem.Candy, 1);
        yard.Game.RunSeconds(5.1f);

        // Two packages were ordered, so the first pick-up must leave the truck standing: after
        // time enough for a whole drive it is still at z 5 and not available.
        yard.Truck.PickedUpPackage();
        yard.Game.RunSeconds(5.1f);
        Assert.Equal(5, yard.Truck.Transform.Position.Z, 3);
        Assert.False(yard.Truck.avaiable);

        yard.Truck.PickedUpPackage();
        // Sampled halfway, z lies between 5.5 and 69.5, so the truck drives on past its stop and
        // does not back out the way it came.
        yard.Game.RunSeconds(2.5f);
        Assert.InRange(yard.Truck.Transform.Position.Z, 5.5f, 69.5f);
        // Together with the 2.5 s above this makes 5.1 s, by which time the drive out is over and
        // the truck has jumped to its parking place.
        yard.Game.RunSeconds(2.6f);
        Assert.Equal(new Vector3(3, 1, -70), yard.Truck.Transform.Position);
        Assert.True(yard.Truck.avaiable);
        Assert.Equal(0, yard.Truck.carringCount);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Emptying_a_package_moves_the_tutorial_on_only_while_it_runs(bool tutorial, int steps)
    {
        using var yard = new Yard(tutorial);
        yard.Truck.BringPackage(StoreItem.Butter, 2);
        var package = yard.Delivered.Single();
        // Past the last step a call only counts, so the yard needs none of the tutorial's scene.
        const int pastTheLastStep = 29;
        TutorialManager.instance!.step = pastTheLastStep;
        package.RemoveItem();
        // The package holds two items. The first removal leaves x1 and must not move the tutorial;
        // the second reaches x0 and adds one step if the tutorial runs.
        Assert.Equal("x1", package.QuantityText.Text);
        Assert.Equal(pastTheLastStep, TutorialManager.instance.step);
        package.RemoveItem();
        Assert.Equal("x0", package.QuantityText.Text);
        Assert.Equal(pastTheLastStep + steps, TutorialManager.instance.step);
    }

    [Fact]
    public void The_catalogue_finds_the_first_entry_and_keeps_selling_prices_in_the_prefs()
    {
        using var yard = new Yard();
        var cheese = new ItemsData { item = StoreItem.Cheese, Name = "Cheese", MarketPrice = 10 };
        // Two entries share the item, so the lookup has to return the first, checked by reference;
        // an item with no entry gives null.
        yard.Catalogue.Items = [cheese, new ItemsData { item = StoreItem.Cheese, MarketPrice = 99 }];
        Assert.Same(cheese, yard.Catalogue.GetItemData(StoreItem.Cheese));
        Assert.Null(yard.Catalogue.GetItemData(StoreItem.Milk));

        // With no selling price stored yet, a market price of 10 gives 8. Once set, the stored
        // 12.5 is returned instead.
        Assert.Equal(8, cheese.SellingPrice, 5);
        cheese.SellingPrice = 12.5f;
        Assert.Equal(12.5f, Prefs.GetFloat("Cheese_price", 0));
        Assert.Equal(12.5f, cheese.SellingPrice);
    }

    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(0, new[] { true, false, false })]
    [InlineData(3, new[] { false, false, false })]
    [InlineData(-1, new[] { false, false, false })]
    public void One_cube_shows_and_the_others_hide(int index, bool[] shown)
    {
        ArrayAndLoop cubes = null!;
        using var game = new GameWorld(scene =>
        {
            cubes = scene.Add(new GameObject("Cubes")).AddComponent<ArrayAndLoop>();
            cubes.Cubes = [.. Enumerable.Range(0, 3).Select(i => scene.Add(new GameObject("Cube" + i)))];
        });
        // Indexes 3 and -1 lie just outside the three cubes: they must hide them all and not
        // throw.
        cubes.EnableSpecificCube(index);
        Assert.Equal(shown, cubes.Cubes.Select(c => c.ActiveSelf));
        cubes.DisableAllCubes();
        Assert.All(cubes.Cubes, c => Assert.False(c.ActiveSelf));
        cubes.EnableAllCubes();
        Assert.All(cubes.Cubes, c => Assert.True(c.ActiveSelf));
    }
}
