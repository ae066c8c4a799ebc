uniform sampler2D map;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

#ifdef SHADOWS
// The filter is a tent three texels wide, made of four look-ups that each blend four texels.
// This is the one on the low (0) or high (1) side in x and y, for a point that lies "along" from the texel corner nearest to it.
float SeesSun(vec2 side, vec2 corner, vec2 along, float z)
{
    vec2 offset = mix(2.0 - along, along, side) / mix(3.0 - 2.0 * along, 1.0 + 2.0 * along, side) + 2.0 * side - 1.5;
    return texture(shadowMap, vec3((corner + offset) * shadowTexel, min(z, 1.0)));
}

float Shadow()
{
    vec3 point = inShadowMap;
#ifdef SOFTWARE
    // Look-ups are most of the cost of a frame here, so the pixels of each two-by-two block make one each and pool them.
    // That relies on derivatives being exact for each row and column, which a graphics card does not promise.
    vec2 side = step(0.5, fract(gl_FragCoord.xy * 0.5));
    point += dFdx(point) * (0.5 - side.x);
    point += dFdy(point) * (0.5 - side.y);
#endif
    vec2 corner = floor(point.xy + 0.5);
    vec2 along = point.xy + 0.5 - corner;
    vec2 highShare = clamp(0.5 + 0.5 * (inShadowMap.xy - corner), 0.0, 1.0);
#ifdef SOFTWARE
    float light = SeesSun(side, corner, along, point.z);
    light += dFdx(light) * (highShare.x - side.x);
    light += dFdy(light) * (highShare.y - side.y);
#else
    float low = mix(SeesSun(vec2(0, 0), corner, along, point.z), SeesSun(vec2(1, 0), corner, along, point.z), highShare.x);
    float high = mix(SeesSun(vec2(0, 1), corner, along, point.z), SeesSun(vec2(1, 1), corner, along, point.z), highShare.x);
    float light = mix(low, high, highShare.y);
#endif
    return 1.0 - light;
}
#endif

void main()
{
    vec4 color = vec4(lit.rgb, 1.0);
    float shadow = 0.0;
#ifdef SHADOWS
    shadow = Shadow();
    color.rgb -= lostInShadow * shadow;
#endif
#ifdef MAP
    color *= texture(map, inMap);
#else
    color *= plainMap;
#endif
#ifdef GLOSS
    float shine = max(dot(normalize(surfaceNormal), shinyNormal), 0.0);
    shine *= shine;
    shine *= shine;
    shine *= shine;
    shine *= shine;
    color.rgb += (0.5 + 0.5 * sun) * (shine * shine * gloss * (1.0 - shadow));
#endif
#ifdef FOG
    float clarity = clamp(fogGrowth.x * depth + fogGrowth.y, 0.0, 1.0) * exp(-depth * (fogGrowth.z + fogGrowth.w * depth));
    color.rgb = mix(fogColor * color.a * coverage, color.rgb, clarity);
#endif
    color *= clamp(lit.a, leastAlpha, 1.0);
    pixel = vec4(color.rgb, max(color.a * coverage, leastAlpha));
}
