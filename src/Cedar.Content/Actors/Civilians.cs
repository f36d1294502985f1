/*
 * Builds the hostage: the delegate makes a state animator on the costume's skeleton, hands it to a
 * Figure that adds it to the root, then tags the root and gives it a navigation agent and its
 * behaviour.
 */
using Cedar.Content.Actors.Figures;
using Cedar.Content.Actors.Motions;
using Cedar.Game.Core;
using Cedar.Game.Enemies.Objectives;
using Cedar.Platform.Animation;
using Cedar.Platform.Navigation;

namespace Cedar.Content.Actors;

/// <summary>The templates of those who do not fight. Shots pass through them.</summary>
public static class Civilians
{
    private const float FollowSpeed = 3.2f;

    public static Template Hostage { get; } = new(() =>
    {
        var animator = new StateAnimator(Wardrobe.Hostage.Physique.Skeleton, HostageStates.Layer);
        var figure = new Figure(nameof(Hostage), Wardrobe.Hostage, animator);
        figure.AddBulk();
        var root = figure.Root;
        root.Tag = Tags.Hostage;
        root.Add(new NavAgent { Speed = FollowSpeed });
        root.Add(new Hostage());
        return root;
    });
}
