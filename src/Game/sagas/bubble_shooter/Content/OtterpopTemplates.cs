/*
 * Registers two factories with the host's resources, one for the settings holder and one for the
 * ball's burst template. Each builds its object on first use and returns that same object
 * afterwards.
 */
namespace Game.Sagas.BubbleShooter.Content;

/// <summary>The saga's object templates, handed out as named resources: the settings holder.</summary>
public static class OtterpopTemplates
{
    public static void Register(EngineHost host)
    {
        // The lambda captures this local, which serves as its cache. It belongs to one call of
        // Register, so a second call would start with empty caches.
        GameObject? holder = null;
        host.resources.Register(OtterpopLevelEditorBase.ResourcePath, () => holder ??= Holder(host));
        GameObject? burst = null;
        host.resources.Register(OtterpopBall.BurstResource, () => burst ??= OtterpopScenes.BurstTemplate());
    }

    private static GameObject Holder(EngineHost host)
    {
        // The holder and the fire trail are created inside this template scope, which the using
        // statement closes even if building throws.
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject("LevelEditorBase");
            var items = OtterpopItemTable.Create();
            OtterpopScenes.DressItems(items);
            // Changed after DressItems, so these two values are the last written to the fire entry
            // before the table goes to the component.
            var fire = items[OtterpopItemTable.Extra(OtterpopPowerups.FIRE)];
            fire.attachedObject = OtterpopScenes.FireTrail();
            fire.applyingObject = OtterpopApplyingObjectTypes.Apply;
            go.AddComponent<OtterpopLevelEditorBase>().items = items;
            return go;
        }
    }
}
