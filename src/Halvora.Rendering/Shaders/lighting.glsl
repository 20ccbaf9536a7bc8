// The light on whatever has no light map, in linear units. Matt and satin surfaces work it out at their vertices,
// glossy ones at every pixel.

uniform vec3 eye;
uniform vec3 ambientAbove;
uniform vec3 ambientBelow;
uniform vec3 towardsSun;
uniform vec3 sunLight;
uniform float metallicFactor;
uniform float roughnessFactor;
#ifdef ROOM_PROBE
// The room as seen from one spot in it, display-encoded, each smaller level blurrier.
uniform samplerCube roomProbe;
uniform float probeLevels;
#endif

// Each shader sets these from the factors, and a pixel from its finish map, before anything below is called.
float metallic;
float roughness;

vec3 diffuseLight(vec3 normal, vec3 towardsEye) {
    // Light from a window is broad, so it wraps a little past the edge. The share that comes from the viewer's side
    // stands in for the bounce off the walls and keeps shaded sides rounded.
    float sunned = max(dot(normal, towardsSun) * 0.8 + 0.2, 0.0);
    float bounce = 0.85 + 0.25 * max(dot(normal, towardsEye), 0.0);
    return mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5) * bounce + sunLight * sunned;
}

// A cheap stand-in for pow(closeness, sharpness).
float lobe(float closeness, float sharpness) {
    float fall = max(1.0 - (1.0 - closeness) * sharpness * 0.25, 0.0);
    fall *= fall;
    return fall * fall;
}

// The room to reflect, and the sun's glint. Without a probe of the real room, an imaginary one: a dark floor and pale
// walls with bright and dim bays.
vec3 reflectedLight(vec3 direction) {
    float polish = 1.0 - roughness;
    float sharpness = 2.0 + 60.0 * polish * polish * polish * polish;
    float glint = lobe(dot(direction, towardsSun), sharpness) * (1.0 + sharpness * mix(0.6, 0.25, metallic));
#ifdef ROOM_PROBE
    vec3 seen = textureLod(roomProbe, direction, sqrt(roughness) * probeLevels).rgb;
    return seen * seen * 1.1 + sunLight * glint * 0.6;
#else
    float blur = 0.08 + roughness;
    float bays = 4.0 * direction.x * direction.z * (direction.x * direction.x - direction.z * direction.z);
    vec3 room = mix(ambientBelow * 0.8, ambientAbove * 1.25, smoothstep(-0.3 - blur, -0.3 + blur, direction.y));
    return room * (1.0 + 0.55 * polish * bays) + sunLight * glint;
#endif
}

// The share of light that a non-metal reflects, which grows at a grazing angle.
float reflectance(vec3 normal, vec3 towardsEye) {
    float grazing = 1.0 - clamp(dot(normal, towardsEye), 0.0, 1.0);
    float polish = 1.0 - roughness;
    grazing *= grazing;
    return polish * (0.06 + 0.5 * polish * grazing * grazing);
}
