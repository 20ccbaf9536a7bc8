// Colours stay display-encoded throughout. Under a power law the product of encoded values is the encoded product, so
// this multiplies in linear light without converting each texel. Only sums are decoded, by squaring.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec2 lightMapUv;
layout(location = 4) in vec4 vertexColor; // linear

uniform mat4 modelToClip;
uniform mat4 modelToWorld;
uniform mat4 normalToWorld;
uniform vec4 color;
uniform vec4 uvScaleAndOffset;
uniform vec3 emission; // linear
uniform bool doubleSided;
uniform int lampCount;
uniform vec4 lamps[8]; // position and range, then linear light, for each

centroid out vec4 tint;
#ifdef TEXTURE_COORDINATES
out vec2 textureUv;
#endif
#ifdef LIGHT_MAP
centroid out vec2 lightUv;
#endif
#ifdef SHEEN
centroid out vec3 sheen;
#endif
#ifdef GLOSSY
centroid out vec3 worldNormal;
centroid out vec3 lampLight;
out vec3 worldPosition;
#endif

vec3 lightOfLamps(vec3 point, vec3 facing) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 towards = lamps[2 * i].xyz - point;
        float reach = max(1.0 - length(towards) / lamps[2 * i].w, 0.0);
        sum += lamps[2 * i + 1].rgb * reach * reach * max(dot(facing, normalize(towards)), 0.0);
    }
    return sum;
}

void main() {
    metallic = metallicFactor;
    roughness = roughnessFactor;
    gl_Position = modelToClip * vec4(position, 1.0);
    vec3 light = vertexColor.rgb;
    vec3 added = emission;

#ifdef LIT
    vec3 point = (modelToWorld * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(normalToWorld) * normal);
    vec3 towardsEye = normalize(eye - point);
    if (doubleSided && dot(facing, towardsEye) < 0.0)
        facing = -facing;
    #ifdef GLOSSY
    worldPosition = point;
    worldNormal = facing;
    lampLight = lightOfLamps(point, facing);
    #else
    light *= diffuseLight(facing, towardsEye) + lightOfLamps(point, facing);
    added += vertexColor.rgb * reflectance(facing, towardsEye) * reflectedLight(reflect(-towardsEye, facing));
    #endif
#endif

    tint = color * vec4(pow(max(light, 1e-6), vec3(1.0 / 2.2)), vertexColor.a);
#ifdef TEXTURE_COORDINATES
    textureUv = uv * uvScaleAndOffset.xy + uvScaleAndOffset.zw;
#endif
#ifdef LIGHT_MAP
    lightUv = lightMapUv;
#endif
#ifdef SHEEN
    sheen = added;
#endif
}
