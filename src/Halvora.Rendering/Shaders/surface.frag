uniform sampler2D picture;
uniform sampler2D lightMap;
uniform sampler2D normalMap;
uniform sampler2D occlusionMap;
uniform sampler2D finishMap;
uniform float alphaCutoff;

centroid in vec4 tint;
#ifdef TEXTURE_COORDINATES
in vec2 textureUv;
#endif
#ifdef LIGHT_MAP
centroid in vec2 lightUv;
#endif
#ifdef SHEEN
centroid in vec3 sheen;
#endif
#ifdef GLOSSY
centroid in vec3 worldNormal;
centroid in vec3 lampLight;
in vec3 worldPosition;
#endif

out vec4 result;

#ifdef NORMAL_MAP
// Meshes carry no tangents: they follow from how the texture coordinates run across the screen.
vec3 bumped(vec3 facing) {
    vec3 across = cross(dFdy(worldPosition), facing);
    vec3 along = cross(facing, dFdx(worldPosition));
    float side = sign(dot(dFdx(worldPosition), across));
    vec3 right = across * dFdx(textureUv.x) + along * dFdy(textureUv.x);
    vec3 down = across * dFdx(textureUv.y) + along * dFdy(textureUv.y);
    float scale = side * inversesqrt(max(max(dot(right, right), dot(down, down)), 1e-30));
    vec3 bump = texture(normalMap, textureUv).xyz * 2.0 - 1.0;
    return normalize((right * bump.x - down * bump.y) * scale + facing * bump.z);
}
#endif

void main() {
    metallic = metallicFactor;
    roughness = roughnessFactor;
    result = tint;
#ifdef PICTURE
    result *= texture(picture, textureUv);
#endif
#ifdef CUT_OUT
    if (result.a < alphaCutoff)
        discard;
#endif
#ifdef LIGHT_MAP
    result.rgb *= texture(lightMap, lightUv).rgb;
#endif
#ifdef OCCLUSION_MAP
    result.rgb *= sqrt(texture(occlusionMap, textureUv).r);
#endif

#ifdef GLOSSY
    #ifdef FINISH_MAP
    // glTF's: green is roughness and blue metalness.
    vec2 finish = texture(finishMap, textureUv).gb;
    roughness *= finish.x;
    metallic *= finish.y;
    #endif
    vec3 facing = normalize(worldNormal);
    #ifdef NORMAL_MAP
    facing = bumped(facing);
    #endif
    vec3 towardsEye = normalize(eye - worldPosition);
    vec3 reflected = reflectedLight(reflect(-towardsEye, facing));
    vec3 body = result.rgb * result.rgb * (mix(diffuseLight(facing, towardsEye), reflected, metallic) + lampLight);
    float mirrored = reflectance(facing, towardsEye);
    #ifdef FADE
    // Glass hides what is behind it by as much as it reflects.
    float own = result.a * (1.0 - mirrored);
    result.a = own + mirrored;
    result.rgb = sqrt((body * own + reflected * mirrored) / max(result.a, 1e-4) + sheen);
    #else
    result.rgb = sqrt(mix(body, reflected, mirrored) + sheen);
    #endif
#elif defined SHEEN
    result.rgb = sqrt(result.rgb * result.rgb + sheen);
#endif

#if defined MULTIPLY
    result.rgb = mix(vec3(1.0), result.rgb, result.a);
#elif !defined FADE
    result.a = 1.0;
#endif
}
