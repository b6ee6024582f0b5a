namespace Game.Arcade.SpaceShooter;

/// <summary>Fire, pickups dropped by shot balls, and the three launched projectiles.</summary>
public sealed partial class DurarOdiGameManager
{
    public float doubleGunsTime = 25f;
    public float tripleGunsTime = 15f;

    public float hiddenGunsFrequency = 0.1f;
    public float boostUpFrequency;
    public float missileMovingSpeed = 30f;
    public float bombMovingSpeed = 5f;
    public float laserMovingSpeed = 25f;

    public DurarOdiItemController? hiddenGunsItemPrefab, missileItemPrefab, bombItemPrefab, laserItemPrefab;
    public DurarOdiBoostUpController? missilePrefab, bombPrefab, laserPrefab;
    public DurarOdiBoostUpController? missileControl, bombControl, laserControl;

    /// <summary>One bullet from the pool, at the ship's bullet speed.</summary>
    public void FireBullet(Vector3 position, Vector2 direction)
    {
        var bullet = GetBulletControl();
        bullet.transform.position = position;
        bullet.movingDirection = direction;
        bullet.movingSpeed = DurarOdiDataController.GetBulletSpeed();
        bullet.gameObject.SetActive(true);
        bullet.StartFlight();
    }

    /// <summary>A ball shot down may drop hidden guns, or (by the boost-up chance) a missile, bomb or laser.</summary>
    public void CreateBoostUp(Vector3 position)
    {
        DurarOdiItemController item;
        float p = Rng.value;
        if (p <= hiddenGunsFrequency) item = GetHiddenGunsItem();
        else
        {
            float q = Rng.value;
            if (q > boostUpFrequency) return;
            float r = Rng.value;
            item = r < 0.5f ? GetMissileItem() : r < 0.8f ? GetBombItem() : GetLaserItem();
        }
        item.transform.position = position;
        item.fallingSpeed = currentBallFallingSpeed;
        item.gameObject.SetActive(true);
        item.MoveDown();
    }

    private void CreateProjectiles()
    {
        missileControl = MakeProjectile(missilePrefab);
        bombControl = MakeProjectile(bombPrefab);
        laserControl = MakeProjectile(laserPrefab);
    }

    private static DurarOdiBoostUpController? MakeProjectile(DurarOdiBoostUpController? template)
    {
        if (template is null) return null;
        var made = Instantiate(template, Vector3.Zero, Quaternion.Identity);
        made.gameObject.SetActive(false);
        return made;
    }

    public void CreateMissile(Vector3 position)
    {
        if (DurarOdiItemsManager.Instance is not { } stock) return;
        if (Launch(missileControl, position, stock.Missiles)) stock.AddMissile(-1);
    }

    public void CreateBomb(Vector3 position)
    {
        if (DurarOdiItemsManager.Instance is not { } stock) return;
        if (Launch(bombControl, position, stock.Bombs)) stock.AddBomb(-1);
    }

    public void CreateLaser(Vector3 position)
    {
        if (DurarOdiItemsManager.Instance is not { } stock) return;
        if (Launch(laserControl, position, stock.Lasers)) stock.AddLaser(-1);
    }

    /// <summary>Sends the one projectile of its kind, unless it is already in flight or the stock is empty.</summary>
    private static bool Launch(DurarOdiBoostUpController? projectile, Vector3 position, int stock)
    {
        if (projectile is null || projectile.gameObject.activeInHierarchy || stock < 1) return false;
        projectile.transform.position = position;
        projectile.gameObject.SetActive(true);
        projectile.MoveUp();
        return true;
    }

    /// <summary>The speed of a projectile of this kind, in world units per second.</summary>
    public float SpeedOf(DurarOdiBoostUpType type) => type switch
    {
        DurarOdiBoostUpType.MISSILE => missileMovingSpeed,
        DurarOdiBoostUpType.BOMB => bombMovingSpeed,
        DurarOdiBoostUpType.LASER => laserMovingSpeed,
        _ => 0f,
    };
}
