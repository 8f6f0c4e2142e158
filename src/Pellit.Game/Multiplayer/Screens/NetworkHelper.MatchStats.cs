namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    /// <summary>The HUD of a match.</summary>
    public sealed class MatchStats
    {
        /// <summary>The two layouts: with the players' avatars, and with scores.</summary>
        public const string Survival = "survival", Normal = "norm";

        const float MarkerSide = 70, MarkerFaceShare = 0.7f;

        public Label? TargetText, MatchTimer, AddScorePopup;

        /// <summary>Holds the rows of the kill feed.</summary>
        public SceneObject? KillStatsContent;

        // Teams, by score.
        public SceneObject? TeamsMatchUIMain;
        public Label? RedTeamMatchStats, BlueTeamMatchStats;
        public TextureImage? TeamImagePlaceholder;

        // Teams, by survival.
        public SceneObject? TeamsSurvivalMain, RedTeamPlayersList, BlueTeamPlayersList;
        public TextureImage? RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder;

        // Free for all, by score: the leader's line, and the player's own or the runner-up's.
        public SceneObject? NotTeamsMatchUIMain;
        public Label? CurrentPlaceText, FirstPlaceStats, PlayerStats;
        public TextureImage? FirstPlaceStatsBackground, PlayerStatsBackground;
        public Colour PlayerStatsHighlight;

        // Free for all, by survival.
        public SceneObject? NotTeamsSurvivalMain, PlayersList;

        // Capture points: each has a bar that fills as it is taken, and one in its owner's colour.
        public SceneObject? DominationMain, HardPointMain;
        public Image? A_CurrentFill, A_CapturedFill, B_CurrentFill, B_CapturedFill, C_CurrentFill, C_CapturedFill;
        public Image? HardPoint_CurrentFill, HardPoint_CapturedFill;
        public Label? HardPointTimer;

        /// <summary>The markers on the screen, made from the textures unless set. A hard point uses the first.</summary>
        public TextureImage? A_ScreenTarget, B_ScreenTarget, C_ScreenTarget;
        public Texture? A_ScreenTargetTexture, B_ScreenTargetTexture, C_ScreenTargetTexture, HardPoint_ScreenTargetTexture;

        WidgetRef[] TeamScoreWidgets => [TeamsMatchUIMain, RedTeamMatchStats, BlueTeamMatchStats, TeamImagePlaceholder];

        WidgetRef[] StandingWidgets =>
            [NotTeamsMatchUIMain, CurrentPlaceText, FirstPlaceStats, PlayerStats, FirstPlaceStatsBackground, PlayerStatsBackground];

        WidgetRef[] DominationWidgets =>
        [
            DominationMain, A_ScreenTarget, B_ScreenTarget, C_ScreenTarget,
            A_CurrentFill, B_CurrentFill, C_CurrentFill, A_CapturedFill, B_CapturedFill, C_CapturedFill,
        ];

        WidgetRef[] HardPointWidgets => [HardPointMain, A_ScreenTarget, HardPoint_CurrentFill, HardPoint_CapturedFill, HardPointTimer];

        public static void CreateTargetUI(ref TextureImage? point, Texture? texture, SceneObject? parent)
        {
            if (point.Exists() || texture is null || parent is null) return;

            var marker = Helper.NewUIElement(texture.Name, parent, Vector2.Zero, new Vector2(MarkerSide), Vector3.One);
            point = marker.Add(new TextureImage { Texture = texture });

            // Nothing can be read on a team's colour, so that shows as a rim around an untinted copy.
            Helper.NewUIElement("Face", marker, Vector2.Zero, new Vector2(MarkerSide * MarkerFaceShare), Vector3.One)
                .Add(new TextureImage { Texture = texture });
        }

        public void ActivateTeamScreen(string type)
        {
            UIHelper.Show(MatchTimer, TargetText);
            if (type == Survival)
                UIHelper.Show(TeamsSurvivalMain, RedTeamPlayersList, BlueTeamPlayersList, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder);
            else
                UIHelper.Show(TeamScoreWidgets);
        }

        public void ActivateNotTeamScreen(string type)
        {
            UIHelper.Show(MatchTimer, TargetText);
            if (type == Survival) UIHelper.Show(NotTeamsSurvivalMain, PlayersList);
            else UIHelper.Show(StandingWidgets);
        }

        public void ActivateDominationScreen()
        {
            CreateTargetUI(ref A_ScreenTarget, A_ScreenTargetTexture, DominationMain);
            CreateTargetUI(ref B_ScreenTarget, B_ScreenTargetTexture, DominationMain);
            CreateTargetUI(ref C_ScreenTarget, C_ScreenTargetTexture, DominationMain);
            UIHelper.Show(DominationWidgets);
        }

        public void ActivateHardPointScreen()
        {
            CreateTargetUI(ref A_ScreenTarget, HardPoint_ScreenTargetTexture, HardPointMain);
            UIHelper.Show(HardPointWidgets);
        }

        public void DisableAll()
        {
            UIHelper.Hide(TargetText, MatchTimer, AddScorePopup);
            UIHelper.Hide(TeamsSurvivalMain, RedTeamLogoPlaceholder, BlueTeamLogoPlaceholder, NotTeamsSurvivalMain);
            UIHelper.Hide([.. TeamScoreWidgets, .. StandingWidgets, .. DominationWidgets, .. HardPointWidgets]);

            // The feed's parents stay on, so that a death need only switch on the feed itself.
            UIHelper.Show(KillStatsContent);
            UIHelper.Hide(KillStatsContent);
        }
    }
}
