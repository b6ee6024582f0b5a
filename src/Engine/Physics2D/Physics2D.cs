/*
 * Answers ray and overlap queries by running them on the worlds of the current Physics2DSystem, in
 * list order, and combining what they find. A world leaves its results in its RayHits or Found
 * list, so each method reads or copies that list straight after its call, before another query on
 * the same world can change it. Single-result overlaps stop at the first world with a match, while
 * Raycast and TopmostCollider compare candidates across worlds. Settings are read and written
 * through S, and contact calls are passed on to the collider.
 */
namespace Engine;

/// <summary>Physics settings and queries of the running host, over every loaded scene's world.</summary>
public static class Physics2D
{
    /// <summary>
    /// Every bit except bit 2: ~4 is -5, so queries skip layer 2 unless the caller passes a mask
    /// that includes it.
    /// </summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>
    /// -1 has all 32 bits set, so layer 2 is included here.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// Evaluated on each access and not cached, so a caller gets the settings held at that moment.
    /// </summary>
    private static PhysicsSettings S => Physics2DSystem.Settings;

    private static IReadOnlyList<PhysicsWorld> Worlds => Physics2DSystem.Current.Worlds;

    public static Vector2 gravity
    {
        get => S.gravity;
        set => S.gravity = value;
    }

    public static bool queriesHitTriggers
    {
        get => S.queriesHitTriggers;
        set => S.queriesHitTriggers = value;
    }

    public static bool queriesStartInColliders
    {
        get => S.queriesStartInColliders;
        set => S.queriesStartInColliders = value;
    }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => S.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => S.GetIgnoreLayerCollision(layer1, layer2);

    public static int GetLayerCollisionMask(int layer) => S.GetLayerCollisionMask(layer);

    // ---- rays ----

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        // A default hit has a null collider, which is both the "nothing found yet" mark in the
        // loop and what the caller gets on a miss.
        RaycastHit2D best = default;
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            var w = worlds[i];
            w.Raycast(origin, direction, distance, layerMask, false);
            // Only the first hit of each world is compared, which relies on RayHits starting with
            // the nearest. With 3 from one world and 2 from the next, the second wins; on equal
            // distances the earlier world's hit stays.
            if (w.RayHits.Count > 0 && (best.collider is null || w.RayHits[0].distance < best.distance)) best = w.RayHits[0];
        }
        return best;
    }

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var all = new List<RaycastHit2D>();
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].Raycast(origin, direction, distance, layerMask, true);
            all.AddRange(worlds[i].RayHits);
        }
        // Each world's hits are taken to be in distance order already, so sorting is needed only
        // when several lists were joined. List.Sort is not stable, so hits at equal distance may
        // come out in either order.
        if (worlds.Count > 1) all.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        return all.ToArray();
    }

    /// <summary>Like <see cref="RaycastAll"/> into a caller's array; returns how many were written.</summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        int n = 0;
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].Raycast(origin, direction, distance, layerMask, true);
            var hits = worlds[i].RayHits;
            // n runs on across worlds, so each world's hits follow those of the one before. Once
            // the array is full the remaining hits are dropped, and an empty array gives 0.
            for (int k = 0; k < hits.Count && n < results.Length; k++) results[n++] = hits[k];
        }
        return n;
    }

    /// <summary>The first collider on the segment from start to end.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers)
    {
        var d = end - start;
        float length = d.Length();
        // Too short to give a direction: dividing by a zero length would yield NaN. Otherwise
        // (0,0) to (3,4) becomes direction (0.6, 0.8) with distance 5, so the ray ends at the end
        // point.
        if (length < 1e-6f) return default;
        return Raycast(start, d / length, length, layerMask);
    }

    public static RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers)
    {
        var d = end - start;
        float length = d.Length();
        // The same length limit as in Linecast, but the result is an empty array, not a default
        // hit.
        if (length < 1e-6f) return [];
        return RaycastAll(start, d / length, length, layerMask);
    }

    // ---- overlaps ----

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers)
    {
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].OverlapPoint(point, layerMask, S.queriesHitTriggers);
            // The first match in world order is returned and later worlds are not queried. No
            // depth is compared here; TopmostCollider does that.
            if (worlds[i].Found.Count > 0) return worlds[i].Found[0];
        }
        return null;
    }

    /// <summary>
    /// Joins the matches world by world, without sorting them by depth. Gives an empty array when
    /// nothing contains the point.
    /// </summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers)
    {
        var all = new List<Collider2D>();
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].OverlapPoint(point, layerMask, S.queriesHitTriggers);
            all.AddRange(worlds[i].Found);
        }
        return all.ToArray();
    }

    /// <summary>
    /// The object drawn on top among those whose colliders contain a world point: the one nearest the camera (lowest
    /// z), then the one made last. For pointer calls, particle collisions and world raycasts from the UI.
    /// </summary>
    public static GameObject? OverlapPointTopmost(Vector2 world, int layerMask = DefaultRaycastLayers) =>
        TopmostCollider(world, layerMask, S.queriesHitTriggers)?.gameObject;

    /// <summary>
    /// Takes the trigger choice as a parameter, so internal callers can decide it apart from
    /// queriesHitTriggers, which OverlapPointTopmost passes in.
    /// </summary>
    internal static Collider2D? TopmostCollider(Vector2 world, int layerMask, bool triggers)
    {
        Collider2D? best = null;
        float bestZ = 0f;
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            var w = worlds[i];
            // Worlds whose scene is not loaded cannot supply the topmost collider; the other
            // queries here make no such check.
            if (!w.Scene.isLoaded) continue;
            w.OverlapPoint(world, layerMask, triggers);
            var found = w.Found;
            for (int k = 0; k < found.Count; k++)
            {
                var c = found[k];
                float z = c.transform.position.Z;
                // Lower z wins, and on exactly equal z the higher instance id does. Of z 0 and z
                // -1 the latter is kept; of ids 7 and 9, both at z 0, 9 is kept whatever the order
                // in which they were found.
                if (best is null || z < bestZ || (z == bestZ && c._instanceId > best._instanceId))
                {
                    best = c;
                    bestZ = z;
                }
            }
        }
        return best;
    }

    /// <summary>
    /// Unlike OverlapPoint, no trigger choice is passed, so how triggers are treated is left to the
    /// world's own query.
    /// </summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].OverlapCircle(point, radius, layerMask);
            if (worlds[i].Found.Count > 0) return worlds[i].Found[0];
        }
        return null;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        var all = new List<Collider2D>();
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].OverlapCircle(point, radius, layerMask);
            all.AddRange(worlds[i].Found);
        }
        return all.ToArray();
    }

    /// <summary>
    /// Fills results from index 0 and returns the count written; entries past that count keep their
    /// old values, so callers must not read beyond it.
    /// </summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers)
    {
        int n = 0;
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].OverlapCircle(point, radius, layerMask);
            var found = worlds[i].Found;
            for (int k = 0; k < found.Count && n < results.Length; k++) results[n++] = found[k];
        }
        return n;
    }

    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers)
    {
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].OverlapBox(point, size, angle, layerMask);
            // Found is checked before indexing because a world without a match leaves it empty;
            // null is returned only after every world came up empty.
            if (worlds[i].Found.Count > 0) return worlds[i].Found[0];
        }
        return null;
    }

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers)
    {
        var all = new List<Collider2D>();
        var worlds = Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            worlds[i].OverlapBox(point, size, angle, layerMask);
            all.AddRange(worlds[i].Found);
        }
        return all.ToArray();
    }

    /// <summary>Colliders overlapping a collider's shapes, up to the array's size; returns how many were written.</summary>
    public static int OverlapCollider(Collider2D collider, ContactFilter2D contactFilter, Collider2D[] results)
    {
        var w = collider._world;
        // Only the collider's own world is searched, so one that has no world or is not attached
        // overlaps nothing.
        if (w is null || !collider._attached) return 0;
        // Without a layer filter the mask must be AllLayers, not the query default, or colliders
        // on layer 2 would be left out.
        int mask = contactFilter.useLayerMask ? contactFilter.layerMask.value : AllLayers;
        // Triggers follow the filter here, not the global queriesHitTriggers.
        w.OverlapCollider(collider, mask, contactFilter.useTriggers);
        int n = 0;
        var found = w.Found;
        for (int k = 0; k < found.Count && n < results.Length; k++) results[n++] = found[k];
        return n;
    }

    /// <summary>Colliders touching a collider at the last step, up to the array's size.</summary>
    public static int GetContacts(Collider2D collider, Collider2D[] colliders) => collider.GetContacts(colliders);

    public static int GetContacts(Collider2D collider, ContactPoint2D[] contacts) => collider.GetContacts(contacts);

    public static bool IsTouching(Collider2D a, Collider2D b) => a.IsTouching(b);

    /// <summary>
    /// The default mask is AllLayers, so layer 2 counts as well, unlike in the ray and overlap
    /// queries.
    /// </summary>
    public static bool IsTouchingLayers(Collider2D c, int layerMask = AllLayers) => c.IsTouchingLayers(layerMask);
}
