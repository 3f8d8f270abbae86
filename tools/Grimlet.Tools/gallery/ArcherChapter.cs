/*
 * Pictures the archer's arm clips through his own eyes, each together with the bow clip that
 * belongs to it. Fill pairs the clips and makes one exhibit of each pair; Place builds an armed
 * archer and puts the camera where he stands. Both clip players are then sampled at the same
 * moments, and Gallery.Strip takes a picture after each pose.
 */
namespace Grimlet.Tools;

/// <summary>The archer's clips as he sees them himself.</summary>
internal sealed class ArcherChapter : IGalleryChapter
{
    private const int Moments = 4;
    private const int Width = 960;
    private const int Height = 540;

    public void Fill(Gallery gallery)
    {
        gallery.Model("archer/Figure", ArcherModel.Figure);
        gallery.Clip("archer/KeepWatch", () => new SceneObject("Watch").AddChild(ArcherModel.Figure()).Root, ArcherClips.KeepWatch);
        (Clip Arms, Clip Bow)[] clips =
        [
            (ArcherClips.ShowBow, BowClips.Idle), (ArcherClips.Tensing, BowClips.Tense), (ArcherClips.Loose, BowClips.Shoot),
            (ArcherClips.Reload, BowClips.Idle), (ArcherClips.Fall, BowClips.Idle), (ArcherClips.Cheer, BowClips.Idle),
            (ArcherClips.Idle, BowClips.Idle), (ArcherClips.StartTensing, BowClips.Aim),
            (ArcherClips.AimIdle, BowClips.Aim), (ArcherClips.TensingIdle, BowClips.Tense),
        ];
        foreach (var (arms, bow) in clips)
        {
            var name = $"archer/{arms.Name}";
            gallery.Exhibit(name, () =>
            {
                using var studio = new Studio(Width, Height);
                // The string has let go in the Shoot clip, so no arrow is put on the bow there.
                var archer = Place(studio, withArrow: bow != BowClips.Shoot);
                gallery.Save(name, Gallery.Strip(Moments, Width, Height, columns: 2, pose: i =>
                {
                    // Includes both ends of the clip: the four moments are at 0, 1/3, 2/3 and 1,
                    // so a clip of 1.5 seconds is shown at 0, 0.5, 1 and 1.5.
                    var progress = i / (Moments - 1f);
                    // TensingIdle begins with the bow already drawn, so the bow stays at the end
                    // of its Tense clip while the arms move.
                    var bowProgress = arms == ArcherClips.TensingIdle ? 1 : progress;
                    archer.Child("Model").Get<ClipPlayer>().Sample(arms, arms.Length * progress);
                    archer.Child(BowFlex.NockJoint).Parent!.Get<ClipPlayer>().Sample(bow, bow.Length * bowProgress);
                    return $"{arms.Length * progress:0.00} s";
                }));
            });
        }
    }

    private static SceneObject Place(Studio studio, bool withArrow)
    {
        var archer = ArcherTemplate.Build();
        archer.bowParent.Object.AddChild(BowTemplates.Build(Tables.Bows.Kinds[0]));
        archer.bracerParent.Object.AddChild(BracerTemplates.Build(Tables.Bracers[0]));
        if (withArrow) archer.arrowParent.Object.AddChild(ArrowTemplates.Build(Tables.Arrows.Kinds[0]).Turned(y: 180));
        archer.Object.FindAll<ArcherSway>().Single().Remove();

        var camera = Camera.All[0];
        camera.FieldOfView = CameraPlacements.FieldOfView;
        // Camera and archer must share position and angles, or the view is no longer his own.
        camera.Transform.Position = archer.Transform.Position = new Vector3(0, 6.5f, 0);
        camera.Transform.Euler = archer.Transform.Euler = new Vector3(14, 180, 0);
        return Studio.Place(archer.Object);
    }
}
