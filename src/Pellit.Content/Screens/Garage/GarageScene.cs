/*
 * Builds the scene in which the player dresses a racer and picks its vehicle. Build makes the
 * player's racer first, then stands it with two rivals and hands the same Customize to Choices,
 * whose buttons call straight into it. Racer assembles all three from the shapes in RacerModels.
 * The material arrays and the names are static and shared by the racers, while hats and vehicles
 * are made anew for each.
 */
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>The cosmetic picker: the player's racer on the quay between two computer racers.</summary>
public static class GarageScene
{
    /// <summary>
    /// Positions in the car array that Racer fills; the order there must match these.
    /// </summary>
    const int KartIndex = 0, RoadsterIndex = 1;

    static readonly Material[]
        Suits = [Lacquer(0xF08A2C), Lacquer(0x3C86D8), Lacquer(0x58B45C), Lacquer(0xD8444C), Lacquer(0x9262D0), Lacquer(0xF2CE3E)],
        LightHead = [Lacquer(0xF0ECE0), Lacquer(0x3CC8DC, glow: 0.45f), Lacquer(0xC0392F), Lacquer(0x2E7A52)],
        DarkHead = [Lacquer(0x484D58), Lacquer(0xFF5A3C, glow: 1)];

    static readonly string[] Names = ["Bolt", "Gasket", "Sprocket", "Piston", "Rivet", "Dynamo", "Widget", "Torque"];

    public static SceneDefinition Definition => new("Garage", Build);

    static IEnumerable<SceneObject> Build()
    {
        // Kept in a variable because it is used twice: its object is placed in the scene, and
        // Choices binds the buttons to it. A second call to Racer would leave the buttons changing
        // a racer that nobody sees.
        var player = Racer("Player's racer", KartIndex);
        return
        [
            ShellParts.Manager().Object,
            .. Lookout.Objects(Atmosphere.Noon with { SunBearing = 200, SunHeight = 38 }, from: (-1.2, 2, -5.4), focus: (-1.1, 0.85, 0)),
            player.Object.At(Vector3.Zero, new Vector3(0, 212, 0)),
            Rival(Customize.KartAgent, KartIndex).At(new Vector3(-1.4f, 0, 3.6f), new Vector3(0, 170, 0)),
            Rival(Customize.RoadsterAgent, RoadsterIndex).At(new Vector3(2.5f, 0, 2.4f), new Vector3(0, 205, 0)),
            Overlay("Shade", CanvasOrders.Shade, SideShade(width: 900)),
            ShellParts.Screen("Garage",
                Masthead(("Garage", "Гараж")).Pinned(Anchor.TopLeft),
                Choices(player).Pinned(Anchor.Left),
                BackButton().OrEscape().LeadingTo(SceneNames.IntroMenu).Pinned(Anchor.BottomLeft)),
        ];
    }

    static SceneObject Choices(Customize racer) => Panel(
            Stepper(Icons.Crown, ("Hat", "Шляпа"), racer.SetRacerHatL, racer.SetRacerHat),
            Stepper(Icons.Shirt, ("Suit", "Костюм"), racer.SetMaterialCharacterL, racer.SetMaterialCharacter),
            Stepper(Icons.Diamond, ("Paint", "Краска"), racer.SetMaterialKartL, racer.SetMaterialKart),
            Setting(Icons.Flag, ("Vehicle", "Машина"), IconButton(Icons.Swap).Named("Next Vehicle").OnClick(racer.SetCar)),
            Divider(),
            PlainButton(("Randomise", "Наугад"), Icons.Reload).OnClick(racer.Randomize),
            PrimaryButton(("Save", "Сохранить"), Icons.Check).OnClick(racer.SaveMaterial)
                .Set<Button>(save => save.ClickSound = Cues.Purchase))
        .Wide(520);

    /// <summary>
    /// The back action comes first, then the forward one. Object names take the English half of the
    /// phrase, so "Hat" gives "Previous Hat" and "Next Hat" whatever language is shown.
    /// </summary>
    static SceneObject Stepper(Sprite icon, Phrase name, Action back, Action forward) => Setting(icon, name, Row(
        IconButton(Icons.Left).Named($"Previous {name.English}").OnClick(back),
        IconButton(Icons.Right).Named($"Next {name.English}").OnClick(forward)).Spaced(8));

    /// <summary>
    /// The sign becomes a child of the racer, so its height of 2.1 is measured from the racer's
    /// feet and it follows the racer's place and turn. Its heading starts empty, and NameTag holds
    /// the label to be filled.
    /// </summary>
    static SceneObject Rival(string kind, int vehicle)
    {
        var racer = Racer(kind, vehicle);
        var tag = Signboard("Name", new Vector2(300, 70), worldWidth: 1.3f, Plate(Heading("").Into(out Label name)));
        racer.nameAgentSet = tag.With(new NameTag { Label = name }).At(new Vector3(0, 2.1f, -0.2f), Vector3.Zero);
        return racer.Object.With(tag);
    }

    static Customize Racer(string name, int vehicle)
    {
        var racer = new Customize
        {
            racerHat = [.. RacerModels.Hats.Select((hat, index) => Shown(hat).ShownIf(index == 0))],
            materialSK_LORRI_BODY = Suits,
            MAT_Lorrikin_HEAD = LightHead,
            MAT_Lorrikin_HEAD_Dark = DarkHead,
            nameAgent = Names,
        };
        // The trim is a child of the shell, so one ShownIf on the shell hides or shows the whole
        // roadster. Only the shell goes into Roadster_Body, which leaves the trim its own colours.
        var roadster = Shown(RacerModels.RoadsterShell).Into(out racer.Roadster_Body).With(Shown(RacerModels.RoadsterTrim));
        racer.Roadster_Body.Material = LightHead[0];
        // With vehicle 0 the kart shows and the roadster is hidden, with 1 the reverse; another
        // number would show neither.
        racer.car = [Shown(RacerModels.Kart).ShownIf(vehicle == KartIndex), roadster.ShownIf(vehicle == RoadsterIndex)];

        // Add comes last because it yields the Customize that is returned; callers then reach the
        // finished object through its Object.
        return new SceneObject(name)
            .With(Shown(RacerModels.Body).Into(out racer.SK_LORRI_BODY), Shown(RacerModels.Head).Into(out racer.SK_LORRI_HEAD))
            .With(racer.racerHat).With(racer.car).Add(racer);
    }

    static SceneObject Shown(Model model) => new(model.Mesh.Name) { new MeshRenderer(model.Mesh, model.Materials) };

    static Material Lacquer(uint rgb, float glow = 0) => new() { Colour = Colour.Hex(rgb), Shine = 0.3f, Glow = glow };
}
