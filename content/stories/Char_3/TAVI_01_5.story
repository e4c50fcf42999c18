@music TAVIRA
@scene Lab_Day
@sound KNOCK
@cast Tavi
Tavi laugh voice: Bench or bucket! Oh, it's you. That's five times this week, and you've not broken a thing.
  | 작업대 아니면 양동이! 아, 너구나. 이번 주만 다섯 번째인데 하나도 안 망가뜨렸네.
> I put a crumpled ticket on the bench. Number forty-one. | 나는 구겨진 번호표를 작업대에 올려놓는다. 41번.
Tavi surprised: That's from the market. All right, rules are rules. What's the job?
  | 장날 그거잖아. 좋아, 규칙은 규칙이니까. 뭘 해 줄까?
Me: How are you, Tavi? | 잘 지내, 타비?
Tavi neutral silence: ... | ...
Tavi laugh sweat: Great! Fine! Running lovely! Bit tired. My shoulder clicks. I miss my dad's dog.
  | 최고지! 멀쩡해! 쌩쌩 돌아가! 좀 피곤하고. 어깨에서 소리 나고. 아빠네 개가 보고 싶고.
Tavi surprised: Blimey. Where did all that come from? | 어라. 이게 다 어디서 나온 거야?
> It takes most of the afternoon. The dog is called Sprocket.
  | 오후가 거의 다 지나갔다. 개 이름은 스프로킷이라고 한다.
> When I leave she punches a hole in the ticket, thinks, and hands it back.
  | 돌아갈 때 그녀는 번호표에 구멍을 하나 뚫더니, 잠시 생각하고는 도로 내민다.
Tavi shy: It's a season ticket now. Don't lose it. | 이제 정기권이야. 잃어버리지 마.
