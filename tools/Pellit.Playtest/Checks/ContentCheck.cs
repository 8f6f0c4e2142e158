/*
 * Walks a scene's content by reflection and reports, as readable lines, what would otherwise go
 * unnoticed in play. Faults joins four independent searches: widgets outside any canvas, script
 * fields left empty, pick-up ids that are blank or shared, and labels without a Russian text.
 * Fields are looked up by name, so the name tables here must follow the scripts' own spelling.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Playtest.Checks;

/// <summary>Finds what content has forgotten in a scene, or in the templates that it leads to.</summary>
public sealed partial class ContentCheck(World world)
{
    /// <summary>Widgets that the scripts make or choose as they run.</summary>
    static readonly string[] LeftEmpty =
    [
        "mapPlaceholder", "currentSelectedButton", "currentSelectedGraphicButton", "A_ScreenTarget", "B_ScreenTarget", "C_ScreenTarget",
    ];

    /// <summary>Names, what is printed on keys, and the texts that scripts replace with their own.</summary>
    static readonly string[] Untranslated =
    [
        "PELLIT", "EN", "RU", "Varkmoor", "Varkmoor 2", "Fennimay", "Grisdale", "Grisdale 2", "Brenloch", "Quintaro", "Hollowmere",
        "Esc", "Tab", "Shift", "Shift / Ctrl", "LB", "LT", "RB", "RT", "Select", "Start", "Equip", "Game modes", "Maps",
    ];

    readonly ContentWalk content = new(world);

    /// <summary>The kinds of script that the scene uses.</summary>
    public IEnumerable<Type> Scripts => content.Components.Select(component => component.GetType()).Where(ContentWalk.IsScript);

    /// <summary>
    /// The same fault can turn up in several objects with the same wording, so Distinct leaves one
    /// line for each text.
    /// </summary>
    public IReadOnlyList<string> Faults() =>
        [.. LooseWidgets().Concat(MissingParts()).Concat(SharedIds()).Concat(OneLanguage()).Distinct()];

    /// <summary>
    /// Two letters in a row make a word, so a lone letter or a figure such as "5 / 10" asks for no
    /// translation.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex LatinWord { get; }

    [GeneratedRegex(@"\p{IsCyrillic}")]
    private static partial Regex CyrillicLetter { get; }

    /// <summary>
    /// A screen is known by having a public method called DisableAll, not by its type, so a new
    /// kind of screen is checked as soon as it has one.
    /// </summary>
    static bool IsScreen(Type record) => record.GetMethod(nameof(UIHelper.CharacterUI.DisableAll)) is not null;

    static bool IsWidget(FieldInfo field) => field.FieldType == typeof(SceneObject) || field.FieldType.IsAssignableTo(typeof(Component));

    /// <summary>
    /// Takes a scene object or a component, whose object is then used. An empty field gives false,
    /// so LooseWidgets reports it as being on no screen unless LeftEmpty names it.
    /// </summary>
    static bool IsOnCanvas(object? widget) => (widget as SceneObject ?? (widget as Component)?.Object)?.GetInParents<Canvas>() is not null;

    /// <summary>The fields that a script cannot do without, though it would bear their being empty without a word.</summary>
    static string[] Needs(object script) => script switch
    {
        Attack attack => [.. Needs(attack), "WeaponAttacks", "AttackAudio"],
        WeaponController { useScope: true } => ["weaponImage", "blipImage", "ScopeScreen"],
        WeaponController { useAimTexture: true } => ["weaponImage", "blipImage", "AimCrosshairTexture"],
        WeaponController => ["weaponImage", "blipImage"],
        WeaponAnimation => ["WeaponIdle", "TakeWeapon", "WeaponWalk", "WeaponRun"],
        InventoryManager => ["FistIcon", "trailMaterial", "BloodProjector", "HandsIdle", "LeftHandCollider", "RightHandCollider"],
        Controller => ["projectSettings", "DirectionObject", "BodyParts", "FeetAudioSource", "blipMainTexture"],
        EnemyController { ragdoll: null } => ["directionObject", "BodyParts"],
        EnemyController => ["directionObject", "genericColliders"],
        PickupItem { type: PickupItem.TypeOfPickUp.Weapon } => ["blipTexture"],
        PickupItem => ["blipTexture", "inventoryTexture", "pickUpAudio"],
        Surface => ["Material"],
        GameManager => ["projectSettings", "UIManager", "Characters", "Enemies", "EnemiesSpawnZones"],
        RoomManager => ["PlayersSpawnAreas", "RedTeamSpawnAreas", "BlueTeamSpawnAreas", "HardPoints", "SpectateCameras", "DefaultCamera"],
        MovementBehavior => ["points"],
        _ => [],
    };

    /// <summary>
    /// What an attack needs beyond the two fields that its caller adds for every kind. Kinds not
    /// named here fall to the last case and are held to a firearm's parts, so a new kind without a
    /// muzzle flash or shells needs a case of its own.
    /// </summary>
    static string[] Needs(Attack attack) => attack.AttackType switch
    {
        TypeOfAttack.Melee => ["AttackCollider", "WeaponAttacksFullBody", "WeaponAttacksFullBodyCrouch"],
        TypeOfAttack.Grenade => ["Explosion", "WeaponAttacksFullBody", "WeaponAttacksFullBodyCrouch"],
        TypeOfAttack.Flame => ["AttackSpawnPoint", "WeaponReload", "AttackCollider", "attackEffects"],
        TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher => ["AttackSpawnPoint", "WeaponReload", "magazine", "Explosion"],
        _ => ["AttackSpawnPoint", "WeaponReload", "MuzzleFlash", "Shell", "ShellPoint"],
    };

    /// <summary>
    /// A list is empty when it has no items, and also when just one of them is null: three clips
    /// with one gap count as missing. Lists of value types and strings do not match
    /// IEnumerable&lt;object?&gt;, so for them only null counts.
    /// </summary>
    static bool IsEmpty(object? value) => value is null || (value is IEnumerable<object?> list && (!list.Any() || list.Contains(null)));

    IEnumerable<string> LooseWidgets() =>
        from record in content.Scripts
        where IsScreen(record.GetType())
        from field in ContentWalk.FieldsOf(record)
        where IsWidget(field) && !LeftEmpty.Contains(field.Name) && !IsOnCanvas(field.GetValue(record))
        select $"{record.GetType().Name}.{field.Name} is on no screen";

    /// <summary>
    /// Single throws when no field has the name, so a renamed script field stops the check with an
    /// exception instead of quietly going unchecked. The object's name is added only for
    /// components, as other scripts belong to no object that could be named.
    /// </summary>
    IEnumerable<string> MissingParts() =>
        from script in content.Scripts
        from name in Needs(script)
        where IsEmpty(ContentWalk.FieldsOf(script).Single(field => field.Name == name).GetValue(script))
        select $"{script.GetType().Name}.{name} is empty{(script is Component component ? $" on {component.Object.Name}" : "")}";

    /// <summary>
    /// Groups the pick-ups found in the world by id. A blank id is a fault even when one item has
    /// it; any other only from the second item on, so two items called "key" give one line.
    /// </summary>
    IEnumerable<string> SharedIds() => world.FindAll<PickupItem>().GroupBy(item => item.pickUpId)
        .Where(items => items.Key.Length == 0 || items.Count() > 1).Select(items => $"\"{items.Key}\" does not name one pick-up");

    /// <summary>
    /// A label is at fault when its Russian text has a Latin word and no Cyrillic letter at all.
    /// "Settings" left as it is in Russian is reported, while a text that mixes both alphabets
    /// passes, and "Esc" is excused by the list, which is compared with the whole English text.
    /// </summary>
    IEnumerable<string> OneLanguage() =>
        from label in content.Components.OfType<Label>()
        let phrase = label.Phrase ?? ""
        where LatinWord.IsMatch(phrase.Russian) && !CyrillicLetter.IsMatch(phrase.Russian) && !Untranslated.Contains(phrase.English)
        select $"\"{phrase.English}\" has no Russian";
}
