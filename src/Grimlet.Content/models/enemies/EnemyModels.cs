using System.Collections.Concurrent;

namespace Grimlet.Content;

/// <summary>The grimlets to look at, without their rules.</summary>
public static class EnemyModels
{
    private static readonly ConcurrentDictionary<ELEMENT_TYPE, GrimletBody> bodies = [];
    private static readonly ConcurrentDictionary<ELEMENT_TYPE, Sprite> portraits = [];

    /// <summary>Stands on the origin facing +Z, with a clip player that idles until it is told otherwise.</summary>
    public static SceneObject Build(ELEMENT_TYPE kind)
    {
        var model = BodyOf(kind).Build();
        model.Add(new ClipPlayer { Opening = GrimletClips.Idle });
        return model;
    }

    /// <summary>The head alone, whole with its hat and beard.</summary>
    public static Sprite Portrait(ELEMENT_TYPE kind) => portraits.GetOrAdd(kind, static kind => new ModelSprite($"{kind}", () =>
    {
        var head = BodyOf(kind).Build().Child("Head");
        head.SetParent(null, keepWorldPose: false);
        return head.Turned(x: 4, y: -12);
    }));

    internal static GrimletBody BodyOf(ELEMENT_TYPE kind) => bodies.GetOrAdd(kind, static kind => new GrimletBody(Costumes.Of(kind)));
}
