// What the two stages of the surface shader share. PASSED is "out" in the first and "in" in the second.

uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec3 forward;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 shinyNormal;
uniform vec3 ambient;
uniform vec3 fogColor;
uniform vec4 fogGrowth;        // Linear slope and offset, exponential rate and squared rate.
uniform mat4 worldToShadowMap; // To texels and depth.
uniform vec2 shadowTexel;
uniform float shadowLift;
uniform float shadowStrength;

uniform float handedness;
uniform float isLit;
uniform float coverage;        // 0 adds to what lies behind, 1 covers it.
uniform float leastAlpha;
uniform float gloss;
uniform vec3 waves;            // Height, radians a unit, and phase.
uniform vec4 plainMap;         // The colour of a map that has only one.
uniform vec4 mapPlacement;
uniform float isMappedFromAbove;

// A sea takes one colour for each triangle, which suits a low-poly world.
#ifdef WAVES
flat
#endif
PASSED vec4 lit;

#ifdef SHADOWS
PASSED vec3 lostInShadow;
PASSED vec3 inShadowMap;
#endif
#ifdef GLOSS
PASSED vec3 surfaceNormal;
#endif
#ifdef MAP
PASSED vec2 inMap;
#endif
#ifdef FOG
PASSED float depth;
#endif
