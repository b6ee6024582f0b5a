using Game.Arcade.Frame;
using Game.Shell;

namespace Game.Arcade.Ninja;

/// <summary>
/// The blade: a swipe starts at a press and ends at the release. While swiping the blade follows the pointer and
/// cuts (its trigger collider is on) only while it moves fast enough; it counts the foods it enters for the combos.
/// </summary>
public sealed class NinjaBlade : Behaviour
{
    public GameObject? bladeTrailPrefab;
    public GameObject? currnetBladeTrail;
    public float minCuttingVelocity = 0.001f;
    public bool isCutting;
    public Vector2 previousPosition;
    public Rigidbody2D? rb;
    public Camera? cam;
    public CircleCollider2D? col2d;
    /// <summary>Foods the blade entered during the current swipe.</summary>
    public int comboCount;

    private int _loggedCount;

    protected override void Start()
    {
        cam = Camera.main;
        rb = GetComponent<Rigidbody2D>();
        col2d = GetComponent<CircleCollider2D>();
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) StartCutting();
        else if (Input.GetMouseButtonUp(0)) StopCutting();
        if (isCutting) UpdateCut();
        CheckCombo();
    }

    private Vector2 PointerWorld()
    {
        cam ??= Camera.main;
        if (cam is null) return previousPosition;
        var w = cam.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(w.X, w.Y);
    }

    private void StartCutting()
    {
        isCutting = true;
        var at = PointerWorld();
        // The trail starts where the swipe starts, not where the last one ended.
        if (rb is not null) rb.position = at;
        transform.position = new Vector3(at, transform.position.Z);
        if (bladeTrailPrefab is not null) currnetBladeTrail = ArcadePool.Get().Spawn(bladeTrailPrefab, transform);
        AudioManager.Find()?.Play("SliceFood");
        previousPosition = at;
        if (col2d is not null) col2d.enabled = false;
    }

    private void StopCutting()
    {
        comboCount = 0;
        isCutting = false;
        if (currnetBladeTrail)
        {
            currnetBladeTrail!.transform.SetParent(null);
            ArcadePool.ReleaseAfter(currnetBladeTrail, 2f);
        }
        currnetBladeTrail = null;
        if (col2d is not null) col2d.enabled = false;
    }

    private void UpdateCut()
    {
        var at = PointerWorld();
        // Moved over the next step rather than placed, so a fast swipe also slices what lies between two frames.
        if (rb is not null) rb.MovePosition(at);
        else transform.position = new Vector3(at, transform.position.Z);
        float d = Vector2.Distance(previousPosition, at);
        if (col2d is not null) col2d.enabled = d * Time.deltaTime > minCuttingVelocity;
        previousPosition = at;
    }

    private void CheckCombo()
    {
        var game = NinjaGameController.instance;
        switch (comboCount)
        {
            case 5: game?.ComboFive(); break;
            case 4: game?.ComboFour(); break;
            case 3: game?.ComboThree(); break;
            case 2: LogCut("2 cut"); break;
            case 1: LogCut("1 cut"); break;
        }
        _loggedCount = comboCount;
    }

    // One line when the swipe reaches one or two foods, not one every frame it stays there.
    private void LogCut(string line)
    {
        if (_loggedCount != comboCount) Debug.Log(line);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(NinjaGameController.FruitTag)) comboCount++;
    }
}
