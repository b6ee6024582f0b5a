/*
 * Builds a row of ship clones from the roster, lets the player drag it, and offers the ship at the
 * centre for purchase or selection. Start fills the list in roster order and centres the saved
 * ship; if there is no roster or it is empty, no ship becomes current and the screen logic does
 * nothing. Each frame Update handles the drag first, then refreshes the texts and buttons.
 * Releasing a drag picks the nearest ship as current and starts a coroutine that slides the row to
 * it. The buttons act on that current ship: its info component makes the purchase, and the roster
 * stores the choice.
 */
using System.Globalization;
using Game.Shell;
using System.Collections;
using Game.Arcade.SpaceShooter.SundriftGames;
using Game.Core;
using Game.Services;

namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The roster scene: the ships stand in a row, the player swipes them past the centre, the nearest snaps into place,
/// and the buttons buy or select it, or earn coins by a video.
/// </summary>
public sealed class DurarOdiCharacterScroller : Behaviour
{
    public Vector3 characterPosition = new(0f, 2f, 0f);
    /// <summary>
    /// World units between neighbouring ships. Half of it is also the distance from the centre at
    /// which a ship stops growing.
    /// </summary>
    public float spaceBetweenCharacters = 10f;
    public Vector3 originalScale = Vector3.One;
    public Vector3 originalAngles = Vector3.Zero;
    public float minCharacterScale = 1f;
    public float maxCharacterScale = 1.5f;
    public float movingAmount = 2f;

    /// <summary>
    /// Pixels the pointer must travel from firstPos before the row moves; smaller movements add up
    /// until they reach it.
    /// </summary>
    public float thresholdX = 5f;
    public float scrollingSpeed = 0.25f;
    public float snappingTime = 0.3f;
    public Vector3 firstPos, currentPos;
    public float firstTime, currentTime;
    public bool isMoving;

    public float rotatingSpeed = 50f;
    public Coroutine? rotateCR;
    public bool isCurrentCharRotating;

    public Color lockedColor = Color.Black;
    public Color unlockColor = Color.White;

    public List<GameObject> listCharacter = new();
    /// <summary>
    /// The centred ship and the one that was current before the last release. ShowCurrent refreshes
    /// the buttons only while the two differ.
    /// </summary>
    public GameObject? currentCharacter, lastCurrentCharacter;

    public Text? characterPriceTxt;
    public GameObject? characterPriceUI;
    public Text? CharacterSSPowertxt, CharacterBSPowertxt;
    public GameObject? selectButon;
    public Button? unlockButton;
    public Text? LevelLimitTxt;
    public GameObject? noAdsAvailableText;
    public VariableBase? NotEnoughCoins, MustReachLevel;

    public AdsManager? adsManager;
    public ActionManager? actionManager;
    public IntVariable? coinCount;
    public int rewardCoinForAd = 100;

    private readonly CachedText _price = new();
    /// <summary>
    /// The slide in progress, kept so that a new release can stop it before starting another; two
    /// at once would both move the row.
    /// </summary>
    private Coroutine? _snap;

    private static DurarOdiSoundManager? Sounds => DurarOdiSoundManager.Instance;

    protected override void Start()
    {
        DurarOdiGameManager.isRestart = false;
        noAdsAvailableText?.SetActive(false);
        var roster = DurarOdiCharacterManager.Instance;
        if (roster is null) return;
        var ships = roster.characters;
        int s = roster.SelectedIndexClamped;
        for (int i = 0; i < ships.Length; i++)
        {
            var ship = Instantiate(ships[i], characterPosition, MathUtil.FromEuler(originalAngles));
            var info = ship.GetComponent<DurarOdiCharacterInfo>();
            // The clone remembers its roster index, which SelectBtn later stores as the selection.
            if (info is not null) info.characterSequenceNumber = i;
            listCharacter.Add(ship);
            ship.transform.localScale = originalScale;
            // Offsets count from the selected ship, so that one lands on the centre. With ship 2
            // selected and a spacing of 10, ship 0 stands 20 units to the left and ship 3 stands
            // 10 to the right.
            ship.transform.position = new Vector3(characterPosition.X + spaceBetweenCharacters * (i - s), characterPosition.Y, characterPosition.Z);
            Tint(ship, info is not null && info.IsUnlocked ? Color.White : lockedColor);
        }
        if (listCharacter.Count == 0) return;
        currentCharacter = listCharacter[s];
        // The same scale and depth that MoveAndScaleCharacter gives a ship at distance zero, so
        // the first drag causes no jump.
        currentCharacter.transform.localScale = originalScale * maxCharacterScale;
        currentCharacter.transform.position += new Vector3(0f, 0f, movingAmount);
        // Differs from the current ship, so ShowCurrent sets up the buttons on the first frame.
        lastCurrentCharacter = null;
    }

    private static void Tint(GameObject ship, Color color)
    {
        var r = ship.GetComponent<SpriteRenderer>();
        if (r is not null) r.color = color;
    }

    private DurarOdiCharacterInfo? Current => currentCharacter?.GetComponent<DurarOdiCharacterInfo>();

    protected override void Update()
    {
        // Runs before ShowCurrent so that a ship chosen on release is shown in the same frame.
        Swipe();
        ShowCurrent();
    }

    private void Swipe()
    {
        if (Input.GetMouseButtonDown(0))
        {
            firstPos = Input.mousePosition;
            firstTime = Time.time;
            isMoving = false;
            return;
        }
        if (Input.GetMouseButton(0))
        {
            currentPos = Input.mousePosition;
            currentTime = Time.time;
            float d = MathF.Abs(firstPos.X - currentPos.X);
            if (d < thresholdX) return;
            isMoving = true;
            // The current ship changes only on release, so this still turns back the ship that was
            // at the centre when the drag began.
            StopRotateCurrentCharacter(true);
            float direction = currentPos.X > firstPos.X ? 1f : -1f;
            float elapsed = currentTime - firstTime;
            // A tenth of the pointer's speed in pixels a second, or zero when no time has passed,
            // which avoids a division by zero. For 60 pixels in a 0.02 s frame it is 300, and the
            // row then moves 300 x 0.25 x 0.02 = 1.5 units.
            float f = elapsed > 0f ? d / elapsed / 10f : 0f;
            var move = new Vector3(direction * f * scrollingSpeed * Time.deltaTime, 0f, 0f);
            for (int i = 0; i < listCharacter.Count; i++) MoveAndScaleCharacter(listCharacter[i].transform, move);
            // Each move is measured from the previous one, so the row follows the pointer's recent
            // speed and direction, not the average of the whole gesture.
            firstPos = currentPos;
            firstTime = currentTime;
            return;
        }
        // A tap that never passed the threshold leaves isMoving false, so it neither changes the
        // ship nor starts a slide.
        if (Input.GetMouseButtonUp(0) && isMoving)
        {
            isMoving = false;
            lastCurrentCharacter = currentCharacter;
            currentCharacter = GetNearestCharacter();
            if (currentCharacter is null) return;
            if (_snap is not null) StopCoroutine(_snap);
            _snap = StartCoroutine(Snap(characterPosition.X - currentCharacter.transform.position.X));
        }
    }

    /// <summary>
    /// Moves one ship, then sets its scale and depth from its new distance to the centre. With a
    /// spacing of 10, a ship 2.5 units away has k = 0.5, so it gets scale 1.25 and half of
    /// movingAmount in depth. At 5 units k reaches 0, which matches the else branch, so nothing
    /// jumps at the border.
    /// </summary>
    public void MoveAndScaleCharacter(Transform ship, Vector3 move)
    {
        ship.position += move;
        float a = MathF.Abs(ship.position.X - characterPosition.X);
        float h = spaceBetweenCharacters / 2f;
        var p = ship.position;
        if (a < h)
        {
            float k = 1f - a / h;
            ship.localScale = originalScale * Mathf.Lerp(minCharacterScale, maxCharacterScale, k);
            ship.position = new Vector3(p.X, p.Y, characterPosition.Z + Mathf.Lerp(0f, movingAmount, k));
        }
        else
        {
            ship.localScale = originalScale * minCharacterScale;
            ship.position = new Vector3(p.X, p.Y, characterPosition.Z);
        }
    }

    /// <summary>The ship nearest the centre; of equally near ones, the first in roster order.</summary>
    public GameObject? GetNearestCharacter()
    {
        GameObject? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < listCharacter.Count; i++)
        {
            float d = MathF.Abs(listCharacter[i].transform.position.X - characterPosition.X);
            if (d < bestDistance)
            {
                best = listCharacter[i];
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>
    /// Slides the whole row by a signed distance at constant speed over snappingTime. A distance of
    /// 3 in 0.3 s gives 10 units a second.
    /// </summary>
    private IEnumerator Snap(float distance)
    {
        float total = MathF.Abs(distance);
        float speed = snappingTime > 0f ? total / snappingTime : total;
        float sign = MathF.Sign(distance);
        Sounds?.PlaySound(Sounds.tick, true, 1f);
        float moved = 0f;
        while (moved < total)
        {
            // Cutting the last step to what remains stops the row on the centre instead of past
            // it.
            float step = MathF.Min(speed * Time.deltaTime, total - moved);
            moved += step;
            var move = new Vector3(sign * step, 0f, 0f);
            for (int i = 0; i < listCharacter.Count; i++) MoveAndScaleCharacter(listCharacter[i].transform, move);
            yield return null;
        }
        _snap = null;
    }

    private void ShowCurrent()
    {
        var info = Current;
        if (info is null) return;
        if (info.isFree) characterPriceUI?.SetActive(false);
        else
        {
            characterPriceUI?.SetActive(true);
            if (characterPriceTxt is not null) characterPriceTxt.text = _price.Of("", info.characterPrice);
        }
        ShowPowers(info);
        // The price and powers above are refreshed each frame; the buttons below only while the
        // current ship differs from the previous one. During that time a changed balance or level
        // shows on the next frame.
        if (currentCharacter == lastCurrentCharacter) return;

        if (info.IsUnlocked)
        {
            unlockButton?.gameObject.SetActive(false);
            selectButon?.SetActive(true);
            characterPriceUI?.SetActive(false);
            if (LevelLimitTxt is not null) LevelLimitTxt.enabled = false;
            return;
        }
        selectButon?.SetActive(false);
        int balance = DurarOdiCoinManager.Instance?.Balance ?? 0;
        int level = PlayerPrefs.GetInt(DurarOdiGameManager.LevelKey, 0);
        if (balance >= info.characterPrice && level >= info.LevelLimit)
        {
            SetUnlock(true);
            if (LevelLimitTxt is not null) LevelLimitTxt.enabled = false;
        }
        else if (level < info.LevelLimit)
        {
            SetUnlock(false);
            if (LevelLimitTxt is not null)
            {
                LevelLimitTxt.enabled = true;
                LevelLimitTxt.text = DurarOdiUIManager.LabelOf(MustReachLevel) + NumberText.Of(info.LevelLimit);
            }
        }
        else
        {
            // Here the level is high enough, so only the coins are short. The same label carries
            // either message.
            SetUnlock(false);
            if (LevelLimitTxt is not null)
            {
                LevelLimitTxt.enabled = true;
                LevelLimitTxt.text = DurarOdiUIManager.LabelOf(NotEnoughCoins);
            }
        }
    }

    private DurarOdiCharacterInfo? _powersOf;
    private string? _powersFormat;

    // The ship's two powers in the player's language, written again only when the ship or the language changes.
    private void ShowPowers(DurarOdiCharacterInfo info)
    {
        string shots = Captions.Of("Shots a second: {0}");
        // Compares references, not text, to keep the per-frame check cheap; a new string instance
        // only causes another rewrite.
        if (ReferenceEquals(info, _powersOf) && ReferenceEquals(shots, _powersFormat)) return;
        _powersOf = info;
        _powersFormat = shots;
        if (CharacterSSPowertxt is not null) CharacterSSPowertxt.text = string.Format(CultureInfo.InvariantCulture, shots, info.CharacterSSPower);
        if (CharacterBSPowertxt is not null) CharacterBSPowertxt.text = Captions.FormatOf("Bullet speed: {0}", info.CharacterBSPower);
    }

    private void SetUnlock(bool on)
    {
        if (unlockButton is null) return;
        unlockButton.gameObject.SetActive(on);
        unlockButton.interactable = on;
    }

    /// <summary>
    /// Unlock checks ownership and balance and takes the coins. The level limit is applied in
    /// ShowCurrent, which shows this button only once the level is reached.
    /// </summary>
    public void UnlockBtn()
    {
        var info = Current;
        if (info is null || !info.Unlock()) return;
        if (currentCharacter is not null) Tint(currentCharacter, unlockColor);
        unlockButton?.gameObject.SetActive(false);
        selectButon?.SetActive(true);
        if (Sounds is { } s) StartCoroutine(s.CRPlaySound(s.unlock, true, 1f));
    }

    public void SelectBtn()
    {
        Sounds?.PlaySound(Sounds.button, true, 1f);
        // The index must be stored before BackBtn loads the gameplay scene.
        if (Current is { } info && DurarOdiCharacterManager.Instance is { } roster) roster.SelectedIndex = info.characterSequenceNumber;
        BackBtn();
    }

    public void BackBtn()
    {
        Sounds?.PlaySound(Sounds.button, true, 1f);
        SceneManager.LoadScene(DurarOdiScenes.Gameplay);
        Time.timeScale = 1f;
    }

    public void LoadRewardAdToEarnCoin()
    {
        if (adsManager is { IsRewardedVideoReady: true })
        {
            adsManager.ShowRewardedAd(AdRewardCoinsForAd);
            return;
        }
        if (noAdsAvailableText is null) return;
        noAdsAvailableText.SetActive(true);
        // Drops the pending hide so that a repeated tap gets a full three seconds. Taps at 0 s and
        // 2 s hide the notice at 5 s.
        CancelInvoke(nameof(HideNoAds));
        Invoke(nameof(HideNoAds), 3f);
    }

    private void HideNoAds() => noAdsAvailableText?.SetActive(false);

    /// <summary>
    /// The amount comes from rewardCoinForAd, not from the reward passed in, and the same amount is
    /// recorded with the action.
    /// </summary>
    public void AdRewardCoinsForAd(AdReward reward)
    {
        if (coinCount is not null) coinCount.Value += rewardCoinForAd;
        actionManager?.SaveAction(SaveActions.DurarOdiRewardedCoin, rewardCoinForAd);
    }

    public void StartRotateCurrentCharacter()
    {
        // A second spin on the same ship would add to the first and double its speed.
        if (rotateCR is not null) StopCoroutine(rotateCR);
        if (currentCharacter is null) return;
        rotateCR = StartCoroutine(RotateCurrent(currentCharacter.transform));
        isCurrentCharRotating = true;
    }

    private IEnumerator RotateCurrent(Transform ship)
    {
        while (true)
        {
            var e = ship.eulerAngles;
            ship.eulerAngles = new Vector3(e.X, e.Y + rotatingSpeed * Time.deltaTime, e.Z);
            yield return null;
        }
    }

    public void StopRotateCurrentCharacter(bool isResetRotation)
    {
        if (rotateCR is not null) StopCoroutine(rotateCR);
        rotateCR = null;
        isCurrentCharRotating = false;
        if (!isResetRotation || currentCharacter is null) return;
        var ship = currentCharacter.transform;
        // Turns back at 180 degrees a second, so 90 degrees off takes 0.5 s. A ship already at its
        // original angle gives zero and starts no coroutine.
        float t = MathF.Abs(originalAngles.Y - ship.eulerAngles.Y) / 180f;
        if (t <= 0f) return;
        StartCoroutine(EaseBack(ship, ship.eulerAngles, t));
    }

    private IEnumerator EaseBack(Transform ship, Vector3 from, float duration)
    {
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.deltaTime;
            // The clamp makes the last step end exactly on originalAngles, even when the frame
            // overshoots the duration. The angles are blended as plain numbers, so 270 returns to
            // 0 through 180.
            ship.eulerAngles = Vector3.Lerp(from, originalAngles, Math.Clamp(elapsed / duration, 0f, 1f));
            yield return null;
        }
    }
}
