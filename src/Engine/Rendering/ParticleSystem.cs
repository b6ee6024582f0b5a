namespace Engine;

/// <summary>
/// Emits, moves and draws small sprites: a steady rate and bursts over a cycle of <see cref="duration"/> seconds,
/// each particle with its own lifetime, speed, size and colour picked from the ranges, pulled by gravity and shaded
/// over its life. Particles live in one array made up front, so a running system allocates nothing per frame.
/// With collisions on, a particle that touches something dies and the object hears <c>OnParticleCollision(other)</c>.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>The physics' answer to "what is at this world point on these layers", set by the physics module.</summary>
    public static Func<Vector2, int, GameObject?>? CollisionQuery;

    private const float Gravity = -9.81f;

    private Particle[] _particles = [];
    private int _count;
    private bool _playing;
    private bool _emitting;
    private bool _playDecided;
    private float _time;
    private float _emitDebt;

    public float duration = 5f;
    public bool loop = true;
    public bool playOnAwake = true;
    public MinMax startLifetime = 5f;
    public MinMax startSpeed = 5f;
    public MinMax startSize = 1f;
    public MinMaxColor startColor = Color.White;
    public float gravityModifier;
    public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
    public int maxParticles = 1000;

    /// <summary>Particles a second while playing.</summary>
    public MinMax rateOverTime = 10f;
    public ParticleBurst[] bursts = [];

    /// <summary>Particles start within this radius of the object, in world units.</summary>
    public float shapeRadius;

    /// <summary>Particles leave within this many degrees either side of the object's up (180: every way).</summary>
    public float shapeAngle = 25f;

    public bool colorOverLifetimeEnabled;
    public Color colorOverLifetimeStart = Color.White;
    public Color colorOverLifetimeEnd = Color.White;

    /// <summary>The particle's picture; none draws a plain square.</summary>
    public Sprite? sprite;

    /// <summary>A sprite sheet played over each particle's life, when set (overrides <see cref="sprite"/>).</summary>
    public Sprite[]? frames;

    public bool collisionEnabled;

    /// <summary>The layers particles collide with.</summary>
    public int collidesWith = ~0;

    public bool isPlaying => _playing;

    public bool isEmitting => _playing && _emitting;

    public bool isStopped => !_playing && _count == 0;

    public int particleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => _time;

    public void Play()
    {
        _playDecided = true;
        if (_playing && _emitting) return;
        _time = 0f; // a stopped or finished system starts its cycle again
        _playing = true;
        _emitting = true;
        _emitDebt = 0f;
    }

    /// <summary>Stops emitting; the particles already out live their lives.</summary>
    public void Stop()
    {
        _playDecided = true;
        _emitting = false;
        _playing = false;
    }

    public void Clear() => _count = 0;

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        var random = EngineHost.Current.random;
        for (int i = 0; i < count; i++) Spawn(random);
    }

    public override Bounds bounds
    {
        get
        {
            var b = new Bounds(transform.position, Vector3.Zero);
            var m = transform.localToWorldMatrix;
            for (int i = 0; i < _count; i++) b.Encapsulate(ToWorld(_particles[i].position, m));
            return b;
        }
    }

    protected override void Start()
    {
        // The room is made before the first particle, so a first burst mid-round allocates nothing.
        if (_particles.Length == 0) _particles = new Particle[Capacity()];
        if (playOnAwake && !_playDecided) Play();
    }

    /// <summary>
    /// Room for what the settings can keep alive at once (the rate over the longest life, and the bursts of the
    /// cycles that life spans), at most <see cref="maxParticles"/>: a burst of twenty does not hold room for a thousand.
    /// </summary>
    private int Capacity()
    {
        float life = MathF.Max(startLifetime.min, startLifetime.max);
        double need = Math.Ceiling(MathF.Max(rateOverTime.min, rateOverTime.max) * life) + 1;
        double cycles = loop ? Math.Ceiling(life / MathF.Max(duration, 0.01f)) + 1 : 1;
        foreach (var burst in bursts)
            need += Math.Ceiling(MathF.Max(burst.count.min, burst.count.max)) * Math.Max(1, burst.cycles) * cycles;
        return (int)Math.Clamp(need, 0, Math.Max(0, maxParticles));
    }

    protected override void Update() => Simulate(Time.deltaTime);

    protected internal override void OnCloned(Component template)
    {
        base.OnCloned(template);
        _particles = [];
        _count = 0;
        _playing = _emitting = _playDecided = false;
        _time = _emitDebt = 0f;
    }

    /// <summary>Advances the system by some seconds: emission, motion, ageing and collisions.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var random = EngineHost.Current.random;
        if (_playing && _emitting) RunEmission(dt, random);

        var m = transform.localToWorldMatrix;
        var gravity = new Vector3(0f, Gravity * gravityModifier * dt, 0f);
        if (simulationSpace == ParticleSystemSimulationSpace.Local && gravityModifier != 0f)
            gravity = transform.InverseTransformDirection(gravity);
        bool collide = collisionEnabled && CollisionQuery is not null;

        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime) { Kill(i); continue; }
            p.velocity += gravity;
            p.position += p.velocity * dt;
            if (collide)
            {
                var w = ToWorld(p.position, m);
                var other = CollisionQuery?.Invoke(new Vector2(w.X, w.Y), collidesWith);
                if (other is not null)
                {
                    Kill(i);
                    SendMessage("OnParticleCollision", other, SendMessageOptions.DontRequireReceiver);
                    continue;
                }
            }
            i++;
        }
        if (_playing && !_emitting && _count == 0) _playing = false;
    }

    private void RunEmission(float dt, System.Random random)
    {
        float from = _time;
        float to = _time + dt;
        float cycle = MathF.Max(duration, 1e-3f);
        if (to >= cycle)
        {
            FireBursts(from, cycle, random);
            if (loop)
            {
                to -= cycle;
                FireBursts(0f, to, random);
            }
            else
            {
                _emitting = false;
                to = cycle;
            }
        }
        else
        {
            FireBursts(from, to, random);
        }
        _time = to;

        _emitDebt += rateOverTime.Pick(random) * dt;
        int n = (int)_emitDebt;
        _emitDebt -= n;
        for (int i = 0; i < n; i++) Spawn(random);
    }

    // Bursts whose moment falls in [from, to) of the current cycle.
    private void FireBursts(float from, float to, System.Random random)
    {
        for (int b = 0; b < bursts.Length; b++)
        {
            ref readonly var burst = ref bursts[b];
            int cycles = Math.Max(1, burst.cycles);
            for (int k = 0; k < cycles; k++)
            {
                float at = burst.time + k * burst.repeatInterval;
                if (at < from || at >= to) continue;
                int count = (int)MathF.Round(burst.count.Pick(random));
                for (int i = 0; i < count; i++) Spawn(random);
            }
        }
    }

    private void Spawn(System.Random random)
    {
        if (_count >= maxParticles) return;
        // More alive than the settings foresaw (particles emitted by hand, settings changed): twice the room, up to the cap.
        if (_count >= _particles.Length)
            Array.Resize(ref _particles, Math.Min(maxParticles, Math.Max(Math.Max(Capacity(), 16), _particles.Length * 2)));

        float angle = (shapeAngle * (2f * (float)random.NextDouble() - 1f) + 90f) * (MathF.PI / 180f);
        var dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
        var offset = Vector3.Zero;
        if (shapeRadius > 0f)
        {
            float a = (float)(random.NextDouble() * Math.PI * 2.0);
            float r = shapeRadius * MathF.Sqrt((float)random.NextDouble());
            offset = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
        }

        ref var p = ref _particles[_count++];
        p.age = 0f;
        p.lifetime = MathF.Max(startLifetime.Pick(random), 1e-3f);
        p.size = startSize.Pick(random);
        p.color = startColor.Pick(random);
        float speed = startSpeed.Pick(random);
        if (simulationSpace == ParticleSystemSimulationSpace.World)
        {
            var rot = transform.rotation;
            p.position = transform.position + Vector3.Transform(offset, rot);
            p.velocity = Vector3.Transform(dir, rot) * speed;
        }
        else
        {
            p.position = offset;
            p.velocity = dir * speed;
        }
    }

    private void Kill(int i)
    {
        _count--;
        if (i != _count) _particles[i] = _particles[_count];
    }

    private Vector3 ToWorld(Vector3 p, in Matrix4x4 localToWorld) =>
        simulationSpace == ParticleSystemSimulationSpace.World ? p : Vector3.Transform(p, localToWorld);

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        if (_count == 0) return;
        var m = simulationSpace == ParticleSystemSimulationSpace.World ? view.WorldToDraw : transform.localToWorldMatrix * view.WorldToDraw;
        var sheet = frames;
        bool useSheet = sheet is { Length: > 0 };
        int texture = 0;
        var uv = new Rect(0f, 0f, 1f, 1f);
        if (!useSheet && sprite is { } s) { texture = s.texture; uv = s.uv; }

        for (int i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            float life = p.age / p.lifetime;
            var color = p.color;
            if (colorOverLifetimeEnabled) color *= Color.Lerp(colorOverLifetimeStart, colorOverLifetimeEnd, life);
            if (color.a <= 0f) continue;
            var c = Vector3.Transform(p.position, m);
            float half = p.size * 0.5f * view.PixelsPerUnit;
            var rect = new Rect(c.X - half, c.Y - half, half * 2f, half * 2f);
            if (!Overlaps(view.Screen, rect.xMin, rect.yMin, rect.xMax, rect.yMax)) continue;
            if (useSheet)
            {
                var f = sheet![Math.Min((int)(life * sheet.Length), sheet.Length - 1)];
                if (f is null) continue;
                list.AddQuad(rect, color, f.texture, f.uv);
            }
            else
            {
                list.AddQuad(rect, color, texture, uv);
            }
        }
    }

    private struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float age;
        public float lifetime;
        public float size;
        public Color color;
    }
}
