using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Online;

/// <summary>The heroes as a match spawns them: networked, with a name and a health bar over their heads.</summary>
public static class Contenders
{
    const float BarHeight = 2.02f, NameHeight = 2.08f;

    static readonly Colour Foe = Colour.Hex(0xFF4A3D), Friend = Colour.Hex(0x5BE37D);

    /// <summary>Under the names of their objects, by which the room service finds them among the game's resources.</summary>
    public static IReadOnlyList<(string Name, Template Template)> All { get; } =
        [.. Heroes.All.Select(hero => (hero.Name, new Template(() => Build(hero))))];

    static SceneObject Build(Hero hero)
    {
        var body = hero.Build();
        var character = body.Require<Controller>();
        (character.opponentColor, character.teammateColor) = (Foe, Friend);
        character.PlayerHealthPercent = character.PlayerHealth;
        PutFistsLast(body.Require<InventoryManager>());
        CharacterHelper.AddMultiplayerScripts(body);
        return body.With(HealthBar(character).At(Vector3.Up * BarHeight), Plate(character).At(Vector3.Up * NameHeight));
    }

    // A life starts with whatever follows the knife. That has to be a weapon, whichever the player has chosen.
    static void PutFistsLast(InventoryManager inventory)
    {
        foreach (var slot in inventory.slots) slot.weaponSlotInInspector.Clear();
        inventory.slots[^1].weaponSlotInInspector.Add(new() { fistAttack = true });
    }

    static SceneObject HealthBar(Controller character)
    {
        var fill = Patch(null, Foe).Stretched(3).Into(out character.PlayerHealthBar)
            .Set<Image>(image => (image.Mode, image.FillDirection) = (ImageMode.Filled, FillDirection.Rightward));
        return Signboard("Health bar", new Vector2(160, 18), worldWidth: 0.7f, fill)
            .With(character.PlayerHealthBarBackground = new Image { Colour = Night with { A = 0.7f } });
    }

    // The sign stands on the plate's own object, so that it grows upward, away from the bar.
    static SceneObject Plate(Controller character)
    {
        var text = Readout("", size: 52).Stretched().Aligned(Anchor.Centre).Into(out Label name)
            .Set<Edging>(edge => (edge.IsShadow, edge.Width, edge.Colour) = (false, 2, Night));
        var sign = Signboard("Sign", new Vector2(600, 60), worldWidth: 2.4f, text).At(Vector3.Up * 0.12f);
        return new SceneObject("Name plate") { new NamePlate { Character = character, Name = name }, new LookAtCamera(), sign };
    }
}
