using Halvorne.Pellit.Content.Characters;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Online;

/// <summary>The heroes as a match spawns them: networked, with a name and a health bar over their heads.</summary>
public static class Contenders
{
    const float BarHeight = 2.02f, NameHeight = 2.2f;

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
        CharacterHelper.AddMultiplayerScripts(body);
        return body.With(HealthBar(character).At(Vector3.Up * BarHeight), Plate(character).At(Vector3.Up * NameHeight));
    }

    static SceneObject HealthBar(Controller character)
    {
        var fill = Patch(null, Foe).Stretched(3).Into(out character.PlayerHealthBar)
            .Set<Image>(image => (image.Mode, image.FillDirection) = (ImageMode.Filled, FillDirection.Rightward));
        return Signboard("Health bar", new Vector2(160, 18), worldWidth: 0.7f, fill)
            .With(character.PlayerHealthBarBackground = new Image { Colour = Night with { A = 0.7f } });
    }

    static SceneObject Plate(Controller character) =>
        Signboard("Name plate", new Vector2(600, 60), worldWidth: 2.4f, Readout("", size: 52).Stretched().Aligned(Anchor.Centre).Into(out Label name))
            .With(new NamePlate { Character = character, Name = name });
}
