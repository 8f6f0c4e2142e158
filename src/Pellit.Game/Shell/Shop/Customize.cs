/*
 * Keeps an index for the hat, vehicle, body, head and roadster paint, and changes each through a
 * small method that stores the index and shows the choice together. Button handlers step an index
 * by one and the Randomize methods draw one; both end in those methods. BeforeFirstFrame restores
 * the saved indices, then draws new ones for some if the object bears an agent's name. Only
 * SaveMaterial writes to the preferences, so a choice is not kept until it is called.
 */
namespace Halvorne.Pellit.Shell;

/// <summary>Dresses a racer and its vehicle, by the player's buttons or, for a computer racer, at random.</summary>
public sealed class Customize : Component
{
    /// <summary>An object of such a name is a computer racer.</summary>
    public const string KartAgent = "KartVisualAgent", RoadsterAgent = "RoadsterVisualAgent";

    /// <summary>
    /// Indices into car, so that array must hold the kart first and the roadster second. At any
    /// other index the vehicle material steps do nothing.
    /// </summary>
    const int Kart = 0, Roadster = 1;

    public SceneObject[] racerHat = [], car = [];

    /// <summary>For the body, and for the head while the kart is chosen.</summary>
    public Material[] materialSK_LORRI_BODY = [];

    /// <summary>All of the head's slots in the normal look; also what the roadster's paint is chosen from.</summary>
    public Material[] MAT_Lorrikin_HEAD = [];

    /// <summary>
    /// Replaces the head's materials on a step back through the body materials; a step forward puts
    /// the normal set on again.
    /// </summary>
    public Material[] MAT_Lorrikin_HEAD_Dark = [];
    public Renderer SK_LORRI_BODY = null!, SK_LORRI_HEAD = null!, Roadster_Body = null!;
    public int numberRacerHat, numberSK_LORRI_BODYMaterial, numberSK_LORRI_HEADMaterial, numberRoadsterMaterial, numberCar;
    public string[] nameAgent = [];

    /// <summary>The object that takes a computer racer's name.</summary>
    public SceneObject? nameAgentSet;

    public void SetRacerHat() => WearHat(racerHat.Stepped(numberRacerHat, 1));

    public void SetRacerHatL() => WearHat(racerHat.Stepped(numberRacerHat, -1));

    public void SetMaterialCharacter() => StepBody(1, MAT_Lorrikin_HEAD);

    public void SetMaterialCharacterL() => StepBody(-1, MAT_Lorrikin_HEAD_Dark);

    public void SetMaterialKart() => StepVehicleMaterial(1);

    public void SetMaterialKartL() => StepVehicleMaterial(-1);

    public void SetCar() => Drive(car.Stepped(numberCar, 1));

    public void Randomize()
    {
        RandomizeRacer();
        // Must come before the test below, since Drive sets numberCar, which decides whether the
        // roadster or the head is painted.
        Drive(AnyOf(car));
        if (numberCar == Roadster) PaintRoadster(AnyOf(MAT_Lorrikin_HEAD));
        else if (numberCar == Kart) PaintHead(AnyOf(materialSK_LORRI_BODY));
    }

    public void RandomizeKart()
    {
        RandomizeRacer();
        PaintHead(AnyOf(materialSK_LORRI_BODY));
    }

    public void RandomizeRoadster()
    {
        RandomizeRacer();
        PaintRoadster(AnyOf(MAT_Lorrikin_HEAD));
    }

    /// <summary>
    /// Without a target object the right-hand side is not evaluated, so no name is drawn.
    /// </summary>
    public void RandomizeName() => nameAgentSet?.Name = Random.Pick(nameAgent);

    public void SaveMaterial()
    {
        Preferences.SetInt(PreferenceKeys.NumberRacerHat, numberRacerHat);
        Preferences.SetInt(PreferenceKeys.NumberBodyMaterial, numberSK_LORRI_BODYMaterial);
        Preferences.SetInt(PreferenceKeys.NumberHeadMaterial, numberSK_LORRI_HEADMaterial);
        Preferences.SetInt(PreferenceKeys.NumberCar, numberCar);
        Preferences.SetInt(PreferenceKeys.NumberRoadsterMaterial, numberRoadsterMaterial);
    }

    protected override void BeforeFirstFrame()
    {
        // Of the saved choices only the body shows at once; the others are where their next step starts from.
        numberRacerHat = Stored(PreferenceKeys.NumberRacerHat, racerHat);
        // The head's number indexes the body materials, as PaintHead does, and not the head
        // arrays.
        numberSK_LORRI_HEADMaterial = Stored(PreferenceKeys.NumberHeadMaterial, materialSK_LORRI_BODY);
        numberCar = Stored(PreferenceKeys.NumberCar, car);
        numberRoadsterMaterial = Stored(PreferenceKeys.NumberRoadsterMaterial, MAT_Lorrikin_HEAD);
        PaintBody(Stored(PreferenceKeys.NumberBodyMaterial, materialSK_LORRI_BODY));
        SK_LORRI_HEAD.Materials = MAT_Lorrikin_HEAD;
        if (Object.Name is not (KartAgent or RoadsterAgent)) return;

        // Neither branch calls Drive, so numberCar keeps its stored value whichever agent this is.
        if (Object.Name == KartAgent) RandomizeKart();
        else RandomizeRoadster();
        RandomizeName();
    }

    /// <summary>
    /// With three choices a stored 2 stays 2, while 3 or -1 becomes 0. An empty array gives 0 too,
    /// so PaintBody needs at least one material at start.
    /// </summary>
    int Stored(string key, Array choices) => Preferences.GetInt(key) is >= 0 and var index && index < choices.Length ? index : 0;

    int AnyOf(Array choices) => Random.Between(0, choices.Length);

    void RandomizeRacer()
    {
        WearHat(AnyOf(racerHat));
        PaintBody(AnyOf(materialSK_LORRI_BODY));
    }

    void StepBody(int step, Material[] head)
    {
        PaintBody(materialSK_LORRI_BODY.Stepped(numberSK_LORRI_BODYMaterial, step));
        SK_LORRI_HEAD.Materials = head;
    }

    void StepVehicleMaterial(int step)
    {
        if (numberCar == Roadster) PaintRoadster(MAT_Lorrikin_HEAD.Stepped(numberRoadsterMaterial, step));
        else if (numberCar == Kart) PaintHead(materialSK_LORRI_BODY.Stepped(numberSK_LORRI_HEADMaterial, step));
    }

    void WearHat(int index) => racerHat.ShowOnly(numberRacerHat = index);

    void Drive(int index) => car.ShowOnly(numberCar = index);

    void PaintBody(int index) => SK_LORRI_BODY.Material = materialSK_LORRI_BODY[numberSK_LORRI_BODYMaterial = index];

    void PaintHead(int index) => SK_LORRI_HEAD.Material = materialSK_LORRI_BODY[numberSK_LORRI_HEADMaterial = index];

    void PaintRoadster(int index) => Roadster_Body.Material = MAT_Lorrikin_HEAD[numberRoadsterMaterial = index];
}
