using System.Numerics;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Weapons;

// What the scene fills in and what one gun keeps between steps. Objects marked optional may stay
// null: the feature that uses one is skipped without it.
public sealed partial class Weapon
{
    /// <summary>Optional; only its presence matters: the action bullet is launched only when it is set.</summary>
    public SceneObject? ActionBullet;

    /// <summary>All objects tagged "Finish", refreshed at start and at every fixed step.</summary>
    public List<SceneObject> bottles = [];

    public WeaponType weaponType = WeaponType.Pistol;

    /// <summary>Optional template of the spent casing ejected at each shot.</summary>
    public RigidBody? Bulletshell;

    /// <summary>Ejection speed of the casing, units per second.</summary>
    public int speed;

    /// <summary>Launch speed of the action bullet; lowered once the bullet nears its bottle, and later launches keep the lower value.</summary>
    public int MyBullet_speed;

    /// <summary>Where casings appear.</summary>
    public SceneObject? SpawnPos;

    /// <summary>Index 0: the normal crosshair; index 1: the one shown while the aim rests on a bottle.</summary>
    public SceneObject[] CrossHairs = [];

    /// <summary>The camera rig of the action shot.</summary>
    public SceneObject? ActionCam;

    /// <summary>The player's own camera rig, off during the action shot.</summary>
    public SceneObject? PlayerCam;

    /// <summary>The shooter's figure shown during the action shot.</summary>
    public SceneObject? TPSPlayer;

    public AmmoType ammoType = AmmoType.Raycast;

    /// <summary>Arcade feedback shown on a hit.</summary>
    public SceneObject? score;

    /// <summary>Arcade feedback shown on a hit outside level mode.</summary>
    public SceneObject? timerAnim;

    /// <summary>Optional template of the visual bullet made per pellet; it carries a GenericBullet.</summary>
    public SceneObject? BulletTemplate;

    /// <summary>The muzzle: origin of visual bullets and the flash. Only a gun that has one counts its ammunition.</summary>
    public SceneObject? BulletSpawnPoint;

    public SceneObject? MuzzleFlashTemplate;

    /// <summary>The moving slide (or cylinder, pump, bolt) of the gun model.</summary>
    public SceneObject? MovableModel;

    /// <summary>The aiming head: every shot ray starts at it along its forward axis, and recoil bends it. Required.</summary>
    public SceneObject Head = null!;

    /// <summary>Current spread.</summary>
    public float disperse;

    /// <summary>Largest spread.</summary>
    public float errorLimit = 0.5f;

    /// <summary>Damage per pellet hit.</summary>
    public int Damage = 50;

    /// <summary>Factor of the push given to a hit rigid body.</summary>
    public int Force = 10;

    /// <summary>Must hold the states "Fire" and "Reload". Required.</summary>
    public LegacyAnimation anim = null!;

    /// <summary>Optional lock marker.</summary>
    public Texture? lockedTexture;

    public Vector3 reloadOffset;
    public Vector3 reloadOffsetWorld;
    public Vector3 newPosMovable;

    /// <summary>Recoil target direction.</summary>
    public Vector3 newDirCam;

    /// <summary>Recoil recovery length.</summary>
    public float recoilSpeed = 1f;

    /// <summary>Recoil recovery progress; a shot restarts it.</summary>
    public float initRecoilSpeed = 0.2f;

    /// <summary>Recoil kick.</summary>
    public float recoilVertical = 0.1f;

    /// <summary>Slide travel.</summary>
    public float sliderDis = 0.2f;

    /// <summary>Slide return length.</summary>
    public float sliderSpeed = 1f;

    /// <summary>Spin given to the moving part at each shot, degrees per step.</summary>
    public float sliderTorque;

    /// <summary>Slide return progress; a shot restarts it.</summary>
    public float initSliderSpeed = 0.49f;

    public float currentTorque;
    public float refVel;

    /// <summary>The latest hit of the aim probe, of a pellet or of the lock ray.</summary>
    public RaycastHit hit;

    /// <summary>Pellets per shot; the start hook decides it from <see cref="weaponType"/>.</summary>
    public int bulletsIn1Shot = 1;

    /// <summary>Plays the shot sounds; added by the start hook.</summary>
    public AudioSource audioSource = null!;

    /// <summary>One is picked at random per shot.</summary>
    public List<AudioClip> ShootingSounds = [];

    /// <summary>Game time before which no new shot is taken.</summary>
    public float FireTimeStamp;

    /// <summary>Fires while the control is held; the start hook also sets it for rifles and gatling guns.</summary>
    public bool automatic;

    /// <summary>Seconds between shots.</summary>
    public float FireRate = 0.05f;

    public bool recoil = true;

    /// <summary>The secondary control zooms.</summary>
    public bool zoomable;

    /// <summary>Field of view without zoom; taken from the main camera at start.</summary>
    public float initFOV = 36f;

    /// <summary>Target locking runs at each step.</summary>
    public bool lockTarget;

    public bool isCrossBow;

    /// <summary>Range of the lock ray and of the marker scale.</summary>
    public float lockDistance = 400f;

    /// <summary>Locking needs at least one entry; only their number matters.</summary>
    public List<string> enemyTags = [];

    /// <summary>The locked target.</summary>
    public SceneObject? target;

    /// <summary>The bottle the action bullet flies to.</summary>
    public SceneObject? lastTarget;

    /// <summary>Jitter of the lock marker, in pixels.</summary>
    public Vector3 lockGuiNoise;

    /// <summary>The casing falling sound.</summary>
    public AudioSource? bulletDownSound;

    /// <summary>The HUD bullet icons; six are used.</summary>
    public SceneObject[] remainingBullet = [];

    /// <summary>Icons of the current magazine still shown; 0 means that the next step refills it.</summary>
    public int bulletsFired;

    /// <summary>Launch point of the action bullet, turned towards the aimed point of a bottle.</summary>
    public SceneObject? ActionBulletPos;

    /// <summary>Template of the action bullet; its object carries the tag "victory".</summary>
    public RigidBody? MyBullet;

    /// <summary>Played when the action bullet is launched.</summary>
    public AudioSource? actionBulletSound;

    /// <summary>"CurrentLevel" read at start.</summary>
    public int level;

    /// <summary>Crosshairs suppressed, from the action shot on.</summary>
    public bool isCrossHair;

    /// <summary>Last measured distance between the action bullet and its bottle.</summary>
    public float dist;

    /// <summary>The action bullet in flight.</summary>
    public RigidBody? clone;

    /// <summary>The next counted shot is the action shot: no casing is ejected.</summary>
    public bool isLast;

    /// <summary>The action bullet is in flight and not yet slowed.</summary>
    public bool isActionCam;

    /// <summary>
    /// The HUD's fire control. The phone reported a touch on it as button 0, so on the desktop button 0
    /// reaches the weapon only while it is shown: the level hides it to stop shooting (pause, halts,
    /// completion), and a click then must not fire. Null lets button 0 through always.
    /// </summary>
    public SceneObject? fireButton;
}
