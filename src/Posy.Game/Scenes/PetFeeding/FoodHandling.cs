namespace Posy.Game.Scenes.PetFeeding;

/// <summary>What both feeding managers do to the things that are dragged.</summary>
internal static class FoodHandling
{
    extension(SceneObject item)
    {
        /// <summary>Takes it out of the child's hand, or out of its glide home.</summary>
        public void Seize()
        {
            item.Retire();
            item.Get<ToolDrag>().isDone = false;
        }

        /// <summary>Makes it draggable where it is.</summary>
        public void Offer()
        {
            item.Arm();
            item.Unfreeze();
        }

        /// <summary>Makes it draggable and lets it glide home.</summary>
        public void Release()
        {
            item.Offer();
            item.Get<ToolDrag>().isDone = true;
        }

        public void Pose(Vec3 localPosition, float scale) => (item.LocalPosition, item.LocalScale) = (localPosition, Vec3.All(scale));
    }

    /// <summary>Sends a list food back to its slot, frozen. The slot's world position is a few pixels at most, so it serves as a local one.</summary>
    public static void ResetTool(SceneObject obj)
    {
        obj.Retire();
        obj.MoveLocalTo(obj.Parent!.Position, seconds: 0.3f);
    }
}
