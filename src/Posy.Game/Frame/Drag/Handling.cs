namespace Posy.Game.Frame.Drag;

/// <summary>The small things that every manager does to tools, pieces, sliders and the camera.</summary>
public static class Handling
{
    /// <summary>How long tools, trays and the camera take to slide.</summary>
    public const float SlideSeconds = 0.5f;

    extension(SceneObject target)
    {
        /// <summary>Switches the collider on.</summary>
        public void Arm() => target.Collider.Enabled = true;

        /// <summary>Switches the collider off.</summary>
        public void Disarm() => target.Collider.Enabled = false;

        public void Freeze() => target.Get<ToolDrag>().isStop = true;

        public void Unfreeze() => target.Get<ToolDrag>().isStop = false;

        /// <summary>Disarms and freezes a tool that has done its work.</summary>
        public void Retire()
        {
            target.Disarm();
            target.Freeze();
        }

        /// <summary>Arms the next tool and starts its hint.</summary>
        public void Unlock<THint>() where THint : Behaviour
        {
            target.Arm();
            target.Enable<THint>();
        }

        /// <summary>Enables a component if the object has one.</summary>
        public void Enable<T>() where T : Component => target.Find<T>()?.Enabled = true;

        /// <summary>Disables a component if the object has one.</summary>
        public void Disable<T>() where T : Component => target.Find<T>()?.Enabled = false;

        /// <summary>The usual move: local, linear, half a second. It also parks a tool in its tray slot.</summary>
        public void SlideTo(Vec3 localPosition) => target.MoveLocalTo(localPosition, SlideSeconds);

        /// <summary>Switches every child's collider back on, for the next tool.</summary>
        public void ArmPieces()
        {
            foreach (var piece in target.Children)
                piece.Arm();
        }
    }

    extension(Slider slider)
    {
        /// <summary>Raises the slider and shows it.</summary>
        public void Advance(float by)
        {
            slider.Value += by;
            slider.Object.Show();
        }

        /// <summary>Empties the slider and hides it.</summary>
        public void PutAway()
        {
            slider.Value = 0;
            slider.Object.Hide();
        }
    }

    extension(ParticleEffect effect)
    {
        /// <summary>Brings a rubbing effect to a piece and keeps it going.</summary>
        public void RubAt(SceneObject piece)
        {
            effect.Object.Position = piece.Position;
            effect.PlayUnlessPlaying();
        }
    }
}
