/*
 * Joins each weapon in Arsenal.Shop to its name and pitch from a table of English and Russian
 * texts, once, when the type is first used, so that All holds finished entries.
 */
namespace Halvorne.Pellit.Content.Screens;

/// <summary>A weapon as the shop presents it.</summary>
sealed record Ware(WeaponModel Model, Phrase Name, Phrase Pitch)
{
    /// <summary>
    /// Must stay above All, because static initializers run from top to bottom and All reads this
    /// table. A weapon added to Arsenal.Shop needs an entry here too; without one the lookup throws
    /// and the type cannot be initialized.
    /// </summary>
    static readonly Dictionary<Weapon, (Phrase Name, Phrase Pitch)> Texts = new()
    {
        [Arsenal.Knife] = (("Knife", "Нож"), ("Silent, and never out of ammunition.", "Бесшумен, и патроны не нужны.")),
        [Arsenal.Pistol] = (("Pistol", "Пистолет"), ("Light and accurate. Aim for the head.", "Лёгкий и точный. Цельтесь в голову.")),
        [Arsenal.Shotgun] = (("Shotgun", "Дробовик"), ("Stops whatever comes close.", "Остановит всё, что подойдёт близко.")),
        [Arsenal.Rifle] = (("Assault rifle", "Автомат"), ("With a grenade launcher under the barrel.", "С подствольным гранатомётом.")),
        [Arsenal.SniperRifle] = (("Sniper rifle", "Снайперская винтовка"), ("Hits hard from far away.", "Бьёт сильно и издалека.")),
        [Arsenal.Flamethrower] = (("Flamethrower", "Огнемёт"), ("Burns a whole crowd at once.", "Сжигает целую толпу разом.")),
        [Arsenal.Minigun] = (("Minigun", "Миниган"), ("Spins up, and then does not let up.", "Раскрутится и уже не умолкнет.")),
        [Arsenal.RocketLauncher] = (("Rocket launcher", "Ракетница"), ("Keep clear of the blast.", "Держитесь подальше от взрыва.")),
    };

    /// <summary>In the order of the inventory's slots.</summary>
    public static IReadOnlyList<Ware> All { get; } =
        [.. Arsenal.Shop.Select(weapon => new Ware(weapon.Model, Texts[weapon].Name, Texts[weapon].Pitch))];
}
