uniform sampler2D map;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

#ifdef SHADOWS
float SeesSun(float x, float y)
{
    return texture(shadowMap, vec3(x, y, min(inShadowMap.z, 1.0)));
}

// A tent filter three texels wide, from four look-ups that each blend four texels.
float Shadow()
{
    vec2 corner = floor(inShadowMap.xy + 0.5);
    vec2 along = inShadowMap.xy + 0.5 - corner;
    vec2 lowWeight = 3.0 - 2.0 * along;
    vec2 highWeight = 1.0 + 2.0 * along;
    vec2 low = (corner + (2.0 - along) / lowWeight - 1.5) * shadowTexel;
    vec2 high = (corner + along / highWeight + 0.5) * shadowTexel;
    vec4 seesSun = vec4(
        SeesSun(low.x, low.y), SeesSun(high.x, low.y),
        SeesSun(low.x, high.y), SeesSun(high.x, high.y));
    return 1.0 - dot(seesSun, vec2(lowWeight.x, highWeight.x).xyxy * vec2(lowWeight.y, highWeight.y).xxyy) / 16.0;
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
#endif
#ifdef GLOSS
    float shine = max(dot(normalize(surfaceNormal), halfway), 0.0);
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
    color *= clamp(lit.a, 0.0, 1.0);
    pixel = vec4(color.rgb, max(color.a * coverage, leastAlpha));
}
