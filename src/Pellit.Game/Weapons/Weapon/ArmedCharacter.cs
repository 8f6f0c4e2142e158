namespace Halvorne.Pellit.Scripts;

/// <summary>What weapons and fists ask of the character that wields them.</summary>
static class ArmedCharacter
{
    const float FadedOutWeight = 0.1f;
    const float FadeFromRest = 0.02f, FadeFromStride = 0.3f;

    extension(Controller character)
    {
        public bool AlwaysAimsInThirdPerson => character.IsThirdPerson && character.CameraParameters.alwaysTPAim;

        /// <summary>The upper body's own layer is faded out, so an attack has to be played by the whole body.</summary>
        public bool AttacksWithWholeBody =>
            character.IsThirdPerson && character.anim.Weight(CharacterLayers.UpperBody) < FadedOutWeight;

        public bool IsCrouchedStill =>
            character.IsInState(CharacterLayers.Base, CharacterStates.CrouchIdle, CharacterStates.CrouchAimIdle);

        /// <summary>Puts a clip into an override slot; without a clip the slot keeps what it has.</summary>
        public void OverrideClip(string slot, AnimationClip? clip)
        {
            if (clip is not null) character.ClipOverrides[slot] = clip;
        }

        public void PlayArmAttack()
        {
            character.anim.Set(CharacterParams.Attack, true);
            character.anim.FadeTo(CharacterLayers.FirstPerson, CharacterStates.Attack, 0);
        }

        public void PlayFullBodyAttack(string state)
        {
            var isAtRest = character.IsInState(CharacterLayers.Base, CharacterStates.MainIdle, CharacterStates.CrouchIdle);
            var fade = isAtRest ? FadeFromRest : character.anim.IsOn(CharacterParams.Move) ? FadeFromStride : 0;
            character.anim.FadeTo(CharacterLayers.Base, state, fade);
        }
    }
}
