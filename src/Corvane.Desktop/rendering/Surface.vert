// All light but the shadow and the highlight is worked out here: without a graphics card, the cost of a pixel is what counts.
// Colours are mixed as they are written, in sRGB, so that a lit top face shows the colour that it was given.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in float tint;
layout(location = 5) in mat3x4 placement;
layout(location = 8) in vec4 color;
layout(location = 9) in vec3 glow;

const float SunShare = 0.32;
const vec3 BounceFromGround = vec3(0.86, 0.80, 0.68);
const vec3 FillFromCamera = vec3(0.21, 0.19, 0.15);
const float ShadeSaturation = 0.26;

void main()
{
    vec3 world = vec4(position, 1.0) * placement;
    mat3 axes = mat3(placement);
    vec3 facing = normalize(normal * mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1])) * handedness);
    vec4 own = paint * vec4(mix(vec3(1.0), color.rgb, tint), color.a);

#ifdef WAVES
    const mat3x2 headings = mat3x2(0.94, 0.34, -0.65, 1.12, 0.52, -1.73);
    const vec3 shares = vec3(0.5, 0.3, 0.2);
    float unevenness = 1.3 * fract(sin(dot(world.xz, vec2(1.7, 2.9))) * 43.0);
    vec3 phases = world.xz * headings * waves.y + unevenness + waves.z * vec3(1.0, 1.25, 1.5);
    float swell = dot(sin(phases), shares);
    world.y += swell * waves.x;
    vec2 slope = headings * (cos(phases) * shares) * waves.x * waves.y;
    facing = normalize(facing - vec3(slope.x, 0.0, slope.y));
    own.rgb = mix(own.rgb, vec3(1.0), swell * 0.04);
#endif

    gl_Position = worldToClip * vec4(world, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

    vec3 toEye = normalize(eye - world);
    float towardsSun = dot(facing, toSun);
    vec3 skylight = ambient * (mix(BounceFromGround, vec3(1.0), facing.y * 0.5 + 0.5) + FillFromCamera * dot(facing.xz, toEye.xz));
    vec3 sunlight = sun * SunShare * max(towardsSun, 0.0);

    // A colour deepens in the shade, as it does in plastic, and does not merely turn grey.
    float brightest = max(max(own.r, own.g), max(own.b, 0.001));
    vec3 inShade = own.rgb * skylight * mix(vec3(1.0), own.rgb / brightest, ShadeSaturation);
    vec3 inSun = mix(inShade, own.rgb * skylight, clamp(towardsSun * 1.25, 0.0, 1.0)) + own.rgb * sunlight;

    lit = vec4(mix(own.rgb, inSun, isLit) + glow, own.a);
#ifdef SHADOWS
    lostInShadow = (inSun - inShade) * shadowStrength;
    inShadowMap = (worldToShadowMap * vec4(world + facing * shadowLift, 1.0)).xyz;
#endif
#ifdef GLOSS
    surfaceNormal = facing;
#endif
#ifdef MAP
    inMap = mix(uv, world.xz, isMappedFromAbove) * mapPlacement.xy + mapPlacement.zw;
#endif
#ifdef FOG
    depth = dot(world - eye, forward);
#endif
}
