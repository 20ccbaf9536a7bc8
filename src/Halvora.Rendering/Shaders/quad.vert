uniform vec4 area; // x, y, width and height in pixels
uniform vec2 targetSize;

out vec2 uv; // across the whole target

void main() {
    uv = (area.xy + area.zw * vec2(gl_VertexID & 1, gl_VertexID >> 1)) / targetSize;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
