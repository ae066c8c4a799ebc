// Strokes of the canvas brush, one to an instance. GlBrush builds a program from this for each mix of SHAPE or PICTURE (or
// neither) and CUT, and tells it how many STROKES a draw takes. Rectangles are (left, bottom, right, top) in the graphic's space,
// and colours are premultiplied.
struct Stroke { vec4 part[15]; };
layout(std140) uniform Strokes { Stroke strokes[STROKES]; };

#ifdef VERTEX
#define stroke strokes[gl_InstanceID].part
#else
#define stroke strokes[strokeIndex].part
#endif

#define toClipX    stroke[0].xyz
#define isFrame    (stroke[0].w != 0.0)  // whether it covers the frame between outer and inner, or the outer rectangle
#define toClipY    stroke[1].xyz
#define toClipW    stroke[2].xyz
#define sharpness  stroke[2].w    // pixels to a unit
#define outer      stroke[3]      // what is covered: the outer rectangle, or the frame between the two
#define inner      stroke[4]
#define topColor   stroke[5]
#define footColor  stroke[6]
#define shape      stroke[7]      // for a picture: where it goes
#define hole       stroke[8]      // for a picture: its texture coordinates
#define radius     stroke[9].x
#define holeRadius stroke[9].y
#define hardness   stroke[9].z    // one over the width of the shape's edge
#define glow       stroke[9].rgb  // for a picture, in place of those three
#define kept       stroke[10]
#define turns      stroke[11].x
#define maskRadius stroke[11].y
#define maskEdge   stroke[11].z
#define mask       stroke[12]     // a clip, in a space of its own
#define toMaskX    stroke[13].xyz
#define toMaskY    stroke[14].xyz

#ifdef VERTEX
out vec2 point;
out vec4 color;
out vec2 texel;
flat out int strokeIndex;

void main()
{
    // Vertices 0 to 3 are a strip over the outer rectangle, and 4 to 13 one round the frame. Each stroke draws ten: the outer
    // rectangle's last one is repeated, which adds triangles that cover nothing.
    int vertex = isFrame ? gl_VertexID + 4 : min(gl_VertexID, 3);
    int corner = vertex < 4 ? vertex ^ vertex >> 1 : vertex >> 1 & 3;
    vec4 rect = vertex >= 4 && (vertex & 1) == 1 ? inner : outer;
    point = vec2(corner == 1 || corner == 2 ? rect.z : rect.x, corner >= 2 ? rect.w : rect.y);

    vec2 across = (point - shape.xy) / (shape.zw - shape.xy);
    color = mix(footColor, topColor, across.y);
    texel = mix(hole.xy, hole.zw, across);
    gl_Position = vec4(dot(toClipX, vec3(point, 1)), dot(toClipY, vec3(point, 1)), 0, dot(toClipW, vec3(point, 1)));
    strokeIndex = gl_InstanceID;
}
#else
in vec2 point;
in vec4 color;
in vec2 texel;
flat in int strokeIndex;
out vec4 pixel;
uniform sampler2D picture;

float cover(vec2 at, vec4 rect, float cornerRadius, float edge)
{
    vec2 beyond = max(rect.xy - at, at - rect.zw) + cornerRadius;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - cornerRadius;
    return clamp(0.5 - outside * edge, 0.0, 1.0);
}

float wedge()
{
    vec2 at = (point - (kept.xy + kept.zw) / 2.0) * vec2(sign(turns), 1) * sharpness;
    float angle = 6.2831853 * abs(turns);
    float pastStart = clamp(0.5 + at.x, 0.0, 1.0);
    float beforeEnd = clamp(0.5 + at.y * sin(angle) - at.x * cos(angle), 0.0, 1.0);
    return turns == 1.0 ? 1.0 : abs(turns) > 0.5 ? min(1.0, pastStart + beforeEnd) : pastStart * beforeEnd;
}

void main()
{
    pixel = color;
#ifdef SHAPE
    pixel *= smoothstep(0.0, 1.0, cover(point, shape, radius, hardness)) * (1.0 - cover(point, hole, holeRadius, sharpness));
#endif
#ifdef PICTURE
    pixel *= texture(picture, texel);
    pixel.rgb += glow * pixel.a;
#endif
#ifdef CUT
    vec2 inMask = vec2(dot(toMaskX, vec3(point, 1)), dot(toMaskY, vec3(point, 1)));
    pixel *= cover(point, kept, 0.0, sharpness) * wedge() * cover(inMask, mask, maskRadius, maskEdge);
#endif
}
#endif
