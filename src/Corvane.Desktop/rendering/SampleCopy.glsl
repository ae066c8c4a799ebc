// Copies a picture out of its samples. SampleCopy builds a program from this, with VERTEX for its vertex shader, and tells it how
// many SAMPLES a pixel has. One triangle covers the viewport; each pixel of it, counted from the corner, takes the average of the
// samples of the picture's pixel at the same place.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2DMS picture;
uniform vec2 corner;  // in the destination's pixels

out vec4 color;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy - corner);
    vec4 sum = vec4(0.0);
    for (int index = 0; index < SAMPLES; index++) sum += texelFetch(picture, pixel, index);
    color = sum / float(SAMPLES);
}
#endif
